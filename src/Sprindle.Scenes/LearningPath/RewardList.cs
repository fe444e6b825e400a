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
    private const float Width = 350, Height = 300, Gap = 12;

    /// <summary>
    /// The card's top stays low enough for its title to sit clear of the top bar; its foot comes near the screen's. Between,
    /// the list shows two rows and a good part of a third above the fade, so that a parent sees that there is more.
    /// </summary>
    private const float CardTop = 290, Chrome = 80, Foot = 8, Window = 716, Fade = 48;

    /// <param name="button">The trophy that opens it, for the scene to place. A child with no reward yet does not see it.</param>
    public static Node Build(out IPopup popup, out Node button)
    {
        var root = Kit.Popup(
            Kit.Card(1520, Chrome + Window + Foot).Named("Reward list").At(0, CardTop - (Chrome + Window + Foot) / 2).With(
                Image.HitArea(),
                Kit.VerticalScroll(Columns * Width, Window, Kit.Grid(Columns, Width, Height).As(out var items), Palette.Cream, Fade)
                    .Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -Chrome).As(out var scroll),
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
            new ShowAcquiredRewardController(useCases, presenter).As(out var controller),
            new FitsRows(scroll, items));
        close.OnClick(list.Close);
        popup = list;
        button = Kit.RoundButton(Kit.Picture("emoji/trophy", 80), Palette.Cream, sound: SoundType.PopupOpen)
            .Named("Rewards")
            .OnClick(controller.Activate);
        button.IsActive = RewardRepositoryFactory.GetInstance().GetWonRewardIDs().Count > 0;
        return root;
    }

    /// <summary>The medal takes most of the tile; below it is room for a name of two lines, clear of the tile's foot.</summary>
    private static Node Item() => Kit.Patch(Width - Gap, Height - Gap, Palette.Peach).Named("Won reward").Pressable(
        SoundType.Tap,
        Kit.Picture((Sprite?)null, 0).Sized(270, 208).At(0, 39).With(new ImagePicture().As(out var picture)),
        Kit.Text("", 34).Sized(306, 72).At(0, -101).With(new RichText().As(out var name))
    ).With(new AcquiredRewardItem(picture, name).As(out var item)).OnClick(item.Select);

    /// <summary>
    /// Shortens the list's window, and its card around it, to rows that do not fill it, so that a few rewards do not sit at
    /// the top of an empty card; the card keeps its middle.
    /// </summary>
    private sealed class FitsRows(Node scroll, Node rows) : Component
    {
        protected override void LateUpdate()
        {
            var height = Math.Clamp(rows.Size.Y, Height, Window);
            if (scroll.Size.Y == height)
                return;
            scroll.Size = scroll.Size with { Y = height };
            var card = scroll.Parent!;
            card.Size = card.Size with { Y = Chrome + height + Foot };
        }
    }
}
