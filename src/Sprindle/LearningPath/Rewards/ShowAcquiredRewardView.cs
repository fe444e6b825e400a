/*
 * Builds one item for each won reward and opens the popup over them; a picked item passes the ID
 * it got in Init to the shared selector.
 */
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Rewards;

public interface IShowAcquiredRewardView
{
    void Show(IEnumerable<(RewardDataIcon Icon, string Name)> items);

    void ShowEmpty();
}

public sealed class ShowAcquiredRewardView(
    IRewardSelector rewardSelector, IPopupOpener popup, Node showRewardPoint, ItemFactory<AcquiredRewardItem> itemFactory)
    : Component, IShowAcquiredRewardView
{
    public void Show(IEnumerable<(RewardDataIcon Icon, string Name)> items)
    {
        // The items of an earlier Show go first, or a reopened list would hold them twice.
        itemFactory.Clean();
        foreach (var (icon, name) in items)
            itemFactory.Create(showRewardPoint).Init(icon, name, rewardSelector);
        // Puts the list back at its starting offset, wherever it has been moved since.
        showRewardPoint.AnchoredPosition = Vector2.Zero;
        popup.Open();
    }

    public void ShowEmpty() => Logbook.Info(nameof(ShowEmpty));
}

public sealed class AcquiredRewardItem(IPicture picture, IText text) : Component
{
    private string _id = "";
    /// <summary>
    /// Null until Init, so a Select before that does nothing.
    /// </summary>
    private IRewardSelector? _rewardSelector;

    public void Init(RewardDataIcon icon, string name, IRewardSelector rewardSelector) =>
        (_id, _rewardSelector, picture.Picture, text.Text) = (icon.ID, rewardSelector, icon.Icon, name);

    public void Select() => _rewardSelector?.Select(_id);
}
