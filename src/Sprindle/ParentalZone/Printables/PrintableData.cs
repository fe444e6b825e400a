using Sprindle.Foundation.Utils.Properties;

namespace Sprindle.ParentalZone.Printables;

public enum PrintableStateType
{
    None = 0,
    CanDownload = 1,
    AlreadyDownloaded = 2,
}

/// <summary>
/// A worksheet as the list uses it. Its preview is a small picture; its file is copied as it is shipped, never decoded,
/// since a whole page at print size is large.
/// </summary>
public sealed class PrintableData(PrintableDataConfig config)
{
    public string UniqueName => config.UniqueName;

    public string Name => config.Name;

    public string PreviewIconUrl => config.PreviewIconUrl;

    public string FileUrl => config.FileUrl;

    public static implicit operator PrintableData(PrintableDataConfig config) => new(config);

    public async Task<Maybe<Sprite>> GetPreviewIconAsync()
    {
        Logbook.Info($"PRintable PreviewIconUrl {PreviewIconUrl}");
        try
        {
            var sprite = Sprites.Get(PreviewIconUrl);
            await Sprites.Prepare(sprite);
            return sprite;
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            Logbook.Warning($"The preview of {UniqueName} cannot be shown: {failure.Message}");
            return Maybe<Sprite>.None;
        }
    }

    public async Task<Maybe<byte[]>> GetFileAsync()
    {
        Logbook.Info($"PRintable FileUrl {FileUrl}");
        try
        {
            return await Run.Current.Background(() => Content.Bytes(FileUrl));
        }
        catch (Exception failure) when (failure is ContentException or IOException or UnauthorizedAccessException)
        {
            Logbook.Warning($"The file of {UniqueName} cannot be read: {failure.Message}");
            return Maybe<byte[]>.None;
        }
    }
}

public sealed record PrintableItem(IProperty<PrintableStateType> State, PrintableData Data, Sprite Preview);

public sealed record GetPrintablesOutputData(IReadOnlyList<PrintableItem> PrintableItems);

/// <summary>The worksheets saved in this run of the app; a new start forgets them, though the files stay.</summary>
public static class DownloadedPrintableStorage
{
    private static readonly PerRun<HashSet<string>> Printables = new(() => []);

    public static void Memorise(string printable) => Printables.Value.Add(printable);

    public static bool IsDownloaded(string printable) => Printables.Value.Contains(printable);
}
