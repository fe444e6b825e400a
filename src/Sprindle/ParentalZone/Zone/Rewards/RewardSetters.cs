/*
 * Turns loaded reward data into items on the screen. SetRewards, shared by both lists, clears the
 * factory's items, picks the entries, creates an item for each under the parent and leaves the
 * filling to the subclass's Init. The certificate version also carries share data through to its
 * share control.
 */
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Services.Sharing;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Rewards;

/// <summary>Fills a list with rewards. Each fill replaces the one before, so a list shown again is never doubled.</summary>
public abstract class RewardSetter<T>(ItemFactory<T> rewardViewItemFactory, Node rewardParent) : Component where T : class
{
    public void SetRewards(IEnumerable<IRewardInfoData> rewards, bool onlyWon)
    {
        rewardViewItemFactory.Clean();
        // Of three entries with one won, onlyWon gives a single item in colour; without it there
        // are three items, two of them grey.
        foreach (var entry in rewards.Where(entry => !onlyWon || entry.IsAcquired))
            Init(rewardViewItemFactory.Create(rewardParent), entry, grey: !entry.IsAcquired);
    }

    protected abstract void Init(T rewardViewItem, IRewardInfoData rewardInfoData, bool grey);
}

public sealed class RewardInfoSetter(ItemFactory<RewardViewItem> factory, Node parent) : RewardSetter<RewardViewItem>(factory, parent)
{
    protected override void Init(RewardViewItem item, IRewardInfoData entry, bool grey) => item.Show(entry.Picture, entry.Name, grey);
}

public sealed class CertificateRewardSetter(ItemFactory<CertificateRewardViewItem> factory, Node parent)
    : RewardSetter<CertificateRewardViewItem>(factory, parent)
{
    /// <summary>
    /// The cast limits this setter to CertificateInfoData entries, although SetRewards takes any
    /// IRewardInfoData; another kind throws InvalidCastException.
    /// </summary>
    protected override void Init(CertificateRewardViewItem item, IRewardInfoData entry, bool grey) =>
        item.Show(((CertificateInfoData)entry).ShareData, entry.Picture, entry.Name, grey);
}

/// <summary>A reward's picture and name; one not won is shown grey.</summary>
public class RewardViewItem(Image picture, IText text) : Component
{
    public void Show(Sprite? rewardPicture, string rewardName, bool grey)
    {
        picture.Sprite = rewardPicture;
        text.Text = rewardName;
        // Only grey is ever set, so a won reward keeps the look its item already had.
        if (grey)
            picture.Look = ImageLook.Greyscale;
    }
}

/// <summary>A certificate, with a share control when it has been won.</summary>
public sealed class CertificateRewardViewItem(Image picture, IText text, ShareComponent shareConstructor, Node shareObject)
    : RewardViewItem(picture, text)
{
    public void Show(Maybe<ShareData> shareData, Sprite? rewardPicture, string rewardName, bool grey)
    {
        Show(rewardPicture, rewardName, grey);
        // The flag is set both ways, but the share control is given data only when there is some.
        shareObject.IsActive = shareData.HasValue;
        if (shareData.HasValue)
            shareConstructor.Init(shareData.Value);
    }
}
