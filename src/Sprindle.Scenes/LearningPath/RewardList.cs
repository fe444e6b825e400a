using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.LearningPath.Rewards;
using Sprindle.Scenes.Children;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The medals and certificates won so far.</summary>
public static class RewardList
{
    private const int Columns = 4;
    private const float Width = 350, Height = 300;

    /// <param name="button">The trophy that opens it, for the scene to place. A child with no reward yet does not see it.</param>
    public static Node Build(out IPopup popup, out Node button)
    {
        var root = Kit.Popup(
            // Low enough for its title to sit clear of the top bar, and tall enough for two rows and the top of a third.
            Kit.Card(1520, 760).Named("Reward list").At(0, -90).With(
                Image.HitArea(),
                Kit.VerticalScroll(Columns * Width, 660, Kit.Grid(Columns, Width, Height).As(out var items), Palette.Cream)
                    .At(0, -36),
                Kit.Banner("rewards/title", Palette.Grape).Pinned(Anchor.Top),
                Kit.CloseButton().As(out var close)),
            out var list);
        root.With(
            new RewardGetterComponent(RewardCatalogue.Storage).As(out var getter),
            new RewardLoaderComponent().As(out var loader),
            new ChooseRewardPresenter().As(out var chosen),
            new ChooseAcquiredRewardController(new(loader, getter), chosen, list).As(out var selector),
            new ItemFactory<AcquiredRewardItem>(new(Item)).As(out var factory),
            new ShowAcquiredRewardView(selector, list, items, factory).As(out var view),
            new ShowAcquiredRewardPresenter(view).As(out var presenter),
            new ShowAcquiredRewardUseCaseFactory(getter).As(out var useCases),
            new ShowAcquiredRewardController(useCases, presenter).As(out var controller));
        close.OnClick(list.Close);
        popup = list;
        button = Kit.RoundButton(Kit.Picture("emoji/trophy", 80), Palette.Cream, sound: SoundType.PopupOpen)
            .Named("Rewards")
            .OnClick(controller.Activate);
        button.IsActive = RewardRepositoryFactory.GetInstance().GetWonRewardIDs().Count > 0;
        return root;
    }

    private static Node Item() => Kit.Patch(Width - 24, Height - 24, Palette.Peach).Named("Won reward").Pressable(
        SoundType.Tap,
        Kit.Picture((Sprite?)null, 0).Sized(250, 164).At(0, 46).With(new ImagePicture().As(out var picture)),
        Kit.Text("", 34).Sized(306, 72).At(0, -90).With(new RichText().As(out var name))
    ).With(new AcquiredRewardItem(picture, name).As(out var item)).OnClick(item.Select);
}
