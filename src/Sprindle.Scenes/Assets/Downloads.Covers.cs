/*
 * Builds the covers that lie over tiles whose content may still have to be downloaded. Both Cover
 * methods start from Veiled, which makes the tappable node, the veil, the waiting dots and the
 * arrived state. They add one view for each further state and hand all the states to a
 * DownloadStateIdentifier. One works through the offer popup and has a view for failure; the other
 * works on a model and shows its progress on a bar.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Models;
using Sprindle.Assets.Downloads.Tiles;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Effects.Animations;

namespace Sprindle.Scenes.Assets;

// A cover is the last child of any tile. It veils the tile and takes its taps until the content has arrived, and is then gone.
public static partial class Downloads
{
    /// <summary>A tap offers the download, or shows its progress; the veil draws back as the content comes in.</summary>
    public static Node Cover(IDownloadData? data, DownloadOfferPopup offer)
    {
        var cover = Veiled(out var veil, out var waiting, out var arrived);
        var missing = new NeedToDownloadState(offer);
        var coming = new PersonalDownloadProcessState(offer.ProcessPopup, missing);
        var failed = new DownloadFailedState();
        // The arrived state is only listed, since Veiled has already put its view in the cover.
        // The process must stay ahead of the identifier, which takes the variable that As assigns.
        return cover.With(
            View("Missing", missing, DownloadBadge()),
            View("Coming", coming),
            View("Failed", failed, RetryBadge()),
            new PersonalDownloadProcess(veil, waiting).As(out var process),
            new DownloadStateIdentifier(data, [missing, coming, failed, arrived], process));
    }

    /// <summary>A tap starts the download at once, with no popup. The scene needs one <c>AssetDownloader</c>.</summary>
    public static Node Cover(BaseDownloadableAssetModel model)
    {
        var cover = Veiled(out _, out var waiting, out var arrived);
        var bar = Kit.ProgressBar(220, 36, out var fill).With(new Progress(fill).As(out var progress));
        // Both badges are made ahead because the missing state is given them as well as its view.
        // That one state covers a first try and a retry, so there is no view for failure here.
        var (download, retry) = (DownloadBadge(), RetryBadge());
        var missing = new DownloadNeededState(model, progress, download, retry);
        var data = new LabelDownloadData(model.LabelString);
        var (pending, coming) = (new DownloadPendingState(waiting), new DownloadingState(fill, model));
        return cover.With(
            View("Missing", missing, download, retry),
            View("Pending", pending),
            View("Coming", coming, bar),
            new DownloadStateIdentifier(data, [missing, pending, coming, arrived]) { Model = model });
    }

    /// <summary>The sign of content that is not on the device.</summary>
    public static Node DownloadBadge() => Badge(Glyph.Download, Palette.Sky).With(new Bob(6, 2.4f));

    private static Node RetryBadge() =>
        Badge(Glyph.Replay, Palette.Coral).With(Kit.Picture("emoji/warning", 64).Pinned(Anchor.TopRight, -6, -6));

    private static Node Badge(Glyph glyph, Color color) =>
        Kit.Card(Kit.Touch, Kit.Touch, color, Box.Round).Named($"{glyph} badge").With(Kit.Icon(glyph, 72), new PopIn());

    private static Node Veiled(out Image veil, out PendingAnimation waiting, out BaseDownloadState arrived)
    {
        // The button itself only plays the tap sound; nothing in it starts a download.
        var cover = new Node("Download cover").Stretched().With(new Button(() => SoundType.Tap.Play()));
        // The aspect is let go so that the veil covers a tile of any shape. Filled from the top,
        // it keeps its upper edge as the fill shrinks.
        veil = new("kit/white") { Color = Color.White.WithAlpha(0.6f), KeepsAspect = false, FillOrigin = FillOrigin.Top };
        var progress = new Progress(veil);
        // It gets the whole cover, not just the veil, because the cover goes once the content is
        // there.
        arrived = new AlreadyDownloadedState(progress, cover);
        return cover.With(
            new Node("Veil").Stretched().With(new Mask(Kit.Corner), veil, progress),
            Waiting(out waiting),
            View("Arrived", arrived));
    }

    /// <summary>
    /// Views share one cover, so each starts inactive; otherwise all their looks would show at
    /// once.
    /// </summary>
    private static Node View(string name, BaseDownloadState state, params ReadOnlySpan<Element?> look) =>
        new Node(name) { state }.With(look).Inactive();

    private static Node Waiting(out PendingAnimation animation)
    {
        var dots = Kit.Row(14, Enumerable.Range(0, 4).Select(_ => Kit.Disc(28, Color.White)));
        var pill = Kit.Patch(210, 64, Palette.Sky, Box.Round).Named("Dots").With(dots).Inactive();
        animation = new(pill, [.. dots.FindAllBelow<Box>()]) { WaitInterval = 0.16f };
        // The animation sits beside the pill and not in it: the pill starts inactive, and a
        // component inside would be inactive with it.
        return new("Waiting") { pill, animation };
    }
}
