using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.Assets.Downloads.Tiles;
using Sprindle.Foundation.Http;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Effects.Animations;

namespace Sprindle.Scenes.Assets;

/// <summary>
/// What is shown for content that has to be downloaded first. For content that is on the device, none of it ever
/// is.
/// </summary>
public static partial class Downloads
{
    private const string Parcel = "emoji/wrapped-gift";

    /// <summary>
    /// The offer and the progress that a screen's <see cref="Cover(IDownloadData, DownloadOfferPopup)"/>s share.
    /// </summary>
    public static Node Popups(out DownloadOfferPopup offer)
    {
        var question = Kit.Dialog(
            Parcel,
            "download/offer",
            Kit.TextButton("internet/later", Palette.Coral, sound: SoundType.Cancel).As(out var later),
            Kit.TextButton("internet/download", Palette.Leaf).As(out var start));
        var asking = Kit.Popup(question, out var offerPopup);
        var showing = Kit.Popup(ProgressCard(out var fill, out var percent, out var hide), out var progressPopup);
        var progress = new DownloadProcessPopup(progressPopup, fill, percent, hide.Get<Button>());
        offer = new(offerPopup, progress, new Connection());
        later.OnClick(offerPopup.Close);
        start.OnClick(offer.StartDownload);
        return new Node("Download popups").Stretched().With(asking, showing, progress, offer);
    }

    /// <summary>
    /// A download that starts without asking when <paramref name="scheduler"/> is run, with popups for its progress and its
    /// failure; <paramref name="arrived"/> is activated once the content is there. Its facade is on the same node.
    /// </summary>
    /// <param name="data">What the facade checks at start and runs by default.</param>
    /// <param name="icon">Something to show for as long as <paramref name="data"/> is missing.</param>
    /// <param name="preview">The picture on the progress popup, in place of a parcel.</param>
    public static Node Scheduler(
        out DownloadStateScheduler scheduler, out AlreadyDownloadState arrived,
        IDownloadData? data = null, Node? icon = null, string preview = Parcel)
    {
        var percentage = new DownloadingPercentNotifier();
        var (start, process) = (new StartDownloadState(new Connection()), new ProcessDownloadState(percentage));
        var (pending, error) = (new PendingDownloadState(), new ErrorDownloadState());
        arrived = new();
        scheduler = new([start, pending, process, arrived, error], arrived);
        var facade = new DownloadStateSchedulerFacade(data, scheduler);

        var card = ProgressCard(out var fill, out var percent, out var hide).With(Waiting(out var waiting).At(0, -155));
        var showing = Kit.Popup(card, out var progressPopup);
        hide.OnClick(progressPopup.Close);
        pending.OnActivated += () => (fill.FillAmount, percent.Text) = (0, "");
        error.OnActivated += () => icon?.IsActive = true;
        percent.Node.Add(new RichText().As(out var percentText));

        return new Node("Download").Stretched().With(
            start, pending, process, arrived, error, percentage, scheduler, facade,
            showing,
            Failure(scheduler.Retry, out var failurePopup),
            new PreviewRenderer(card.FindNode(Parcel)!.Get<Image>()).As(out var previews),
            new PreviewRendererFacade(Sprites.Get(preview), previews, scheduler),
            new StartDownloadStateView(start, icon, facade),
            new PendingDownloadStateView(pending, waiting),
            new ProcessDownloadStateView(process, icon),
            new PercentImageRenderer(percentage, fill),
            new PercentTextRenderer(percentage, percentText),
            new DownloadStatePopupFacade(pending, progressPopup),
            new DownloadStatePopupFacade(process, progressPopup),
            new DownloadStatePopupFacade(error, failurePopup));
    }

    private static Node ProgressCard(out Image fill, out Label percent, out Node hide) => Kit.Card(1100, 760).With(
        Image.HitArea(),
        Kit.Disc(240).At(0, 220).With(Kit.Picture(Parcel, 170)),
        Kit.Term("download/progress/title", 68).Sized(980, 80).At(0, 30),
        Kit.ProgressBar(820, 56, out fill).At(0, -75),
        Kit.Text("", 48).Named("Percent").At(0, -145).Having(out percent),
        hide = Kit.TextButton("download/hide", Palette.Sky, sound: SoundType.Cancel).At(0, -265));

    private static Node Failure(Action retry, out PopupScaler popup)
    {
        var card = Kit.Dialog(
            "emoji/cloud-with-rain", "download/failed", Kit.TextButton("internet/retry", Palette.Leaf).As(out var again));
        var node = Kit.Popup(card, out popup);
        card.Add(Kit.CloseButton().OnClick(popup.Close));
        again.OnClick(popup.Close).OnClick(retry);
        return node;
    }

    /// <summary>The check of whichever scene is showing when it is needed.</summary>
    internal sealed class Connection : IValidation
    {
        public void Validate(Action? onSuccessAction, Action? onFailedAction = null) =>
            InternetPopupHandler.Instance!.Validate(onSuccessAction, onFailedAction);
    }
}
