using Sprindle.Toolkit.Media;

namespace Sprindle.ParentalZone.Printables;

public interface IPrintableSaver
{
    /// <summary>Where the worksheet was saved, or null when it was not.</summary>
    Task<string?> Save(byte[] printableFile, PrintableData printableData);
}

public interface IPrintableSavedChecker
{
    bool IsPrintableSaved(PrintableData printableData);
}

/// <summary>Keeps worksheets in their own album, and marks one saved only once its file is written.</summary>
public sealed class PrintableSaver(IGallerySaver gallerySaver) : IPrintableSaver, IPrintableSavedChecker
{
    public const string FolderInGallery = "Sprindle Printables";

    public async Task<string?> Save(byte[] printableFile, PrintableData printableData)
    {
        var path = await Run.Current.Background(() => gallerySaver.Save(printableFile, FolderInGallery, printableData.UniqueName));
        if (path is not null)
            DownloadedPrintableStorage.Memorise(printableData.UniqueName);
        return path;
    }

    public bool IsPrintableSaved(PrintableData printableData) => DownloadedPrintableStorage.IsDownloaded(printableData.UniqueName);
}

/// <summary>Tells the parent where the worksheet went, or that it could not be saved.</summary>
public sealed class PrintableSaverPopupFacade(IPrintableSaver printableSaver, Action<string?> popup) : Component, IPrintableSaver
{
    public async Task<string?> Save(byte[] printableFile, PrintableData printableData)
    {
        var path = await printableSaver.Save(printableFile, printableData);
        popup(path);
        return path;
    }
}
