using SkiaSharp;

namespace Sprindle.Toolkit.Media;

public enum ShareResult { Done, Failed }

/// <summary>
/// One share. A desktop has no share sheet, so this saves the picture and shows where, with the text and the link.
/// </summary>
public sealed record ShareSheet(string Text, string Link, SKBitmap? Picture = null)
{
    public const string Album = "Sprindle";

    /// <summary>The picture stays the caller's, and is not needed after this returns.</summary>
    public void Show()
    {
        var png = Picture?.EncodeToPng();
        var name = FormattableString.Invariant($"Sprindle {Run.Current.Now:yyyy-MM-dd}");
        var savedAt = png is null ? null : new GallerySaver().Save(png, Album, name);
        var result = png is not null && savedAt is null ? ShareResult.Failed : ShareResult.Done;

        Stage.Current.Find<ShareCard>()?.Close();
        var card = Config.Load<Template<ShareCard>>(ShareCard.AssetName).Instantiate(Stage.Current.Persistent);
        card.Show($"{Text}\n{Link}".Trim('\n'), png is null ? null : Sprite.FromBytes(png), savedAt);
        card.Closed += () => Logbook.Info($"Share Sheet was closed. Result code: {result}");
    }
}
