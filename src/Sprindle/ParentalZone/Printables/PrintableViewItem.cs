using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Properties;

namespace Sprindle.ParentalZone.Printables;

/// <summary>A worksheet in the list: its preview, and a mark that says whether it can be saved or was saved.</summary>
public sealed class PrintableViewItem(Image previewIconTexture, PrintableStateActivator printableStateActivator) : Component
{
    public void Show(PrintableItem item, IPrintableSaver printableSaver)
    {
        printableStateActivator.Init(printableSaver);
        previewIconTexture.Sprite = item.Preview;
        printableStateActivator.Init(item.Data, item.State);
    }
}

/// <summary>
/// Runs what the worksheet's state does when tapped: a worksheet that can be saved is saved, one at a time, and is marked
/// saved only once its file is written; one already saved does nothing.
/// </summary>
public sealed class PrintableStateActivator(Node canDownloadIcon, Node downloadedIcon, Node pendingAnimation) : Component
{
    private static readonly PerRun<bool[]> Saving = new(() => [false]);

    private IPrintableSaver? _printableSaver;
    private PrintableData? _printableData;
    private IProperty<PrintableStateType>? _printableState;

    public static bool IsSaving => Saving.Value[0];

    public void Init(IPrintableSaver printableSaver) => _printableSaver = printableSaver;

    public void Init(PrintableData printableData, IProperty<PrintableStateType> printableState)
    {
        (_printableData, _printableState) = (printableData, printableState);
        Render(printableState.Value);
    }

    public PrintableStateType GetPrintableState() => _printableState?.Value ?? PrintableStateType.None;

    public async void Activate()
    {
        if (GetPrintableState() != PrintableStateType.CanDownload || IsSaving || _printableData is not { } data
            || _printableSaver is not { } saver)
            return;

        Saving.Value[0] = true;
        pendingAnimation.IsActive = true;
        try
        {
            var file = await data.GetFileAsync();
            if (!file.HasValue)
            {
                Logbook.Warning("Printable File is not downloaded");
                return;
            }

            if (await saver.Save(file.Value, data) is null)
                return;

            _printableState!.Value = PrintableStateType.AlreadyDownloaded;
            LoggerFactory.GetInstance().Log(Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.printable, Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.saved);
        }
        finally
        {
            Saving.Value[0] = false;
            if (!Node.IsDestroyed)
            {
                pendingAnimation.IsActive = false;
                Render(GetPrintableState());
            }
        }
    }

    private void Render(PrintableStateType state)
    {
        canDownloadIcon.IsActive = state == PrintableStateType.CanDownload;
        downloadedIcon.IsActive = state == PrintableStateType.AlreadyDownloaded;
    }
}
