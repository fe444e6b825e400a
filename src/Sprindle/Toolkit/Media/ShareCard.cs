/*
 * Fills one card with a share's words, picture and saved place, and owns that picture until the
 * card is destroyed. Close only destroys the node; Destroyed then frees the pixels and raises
 * Closed.
 */
namespace Sprindle.Toolkit.Media;

/// <summary>Shows a parent what was shared and where its picture is, and offers the words for pasting.</summary>
public sealed class ShareCard(Label title, Image preview, Label message, Label place) : Component
{
    public const string AssetName = "Share Card";

    private Sprite? _picture;

    public event Action? Closed;

    public void Show(string words, Sprite? picture, string? savedAt)
    {
        _picture = picture;
        // A picture without a path means that saving failed; without a picture there was nothing
        // to save.
        title.Text = Localization.Text(picture is null ? "share/title" : savedAt is null ? "share/failed" : "share/saved");
        preview.Sprite = picture ?? preview.Sprite;
        message.Text = words;
        place.Text = savedAt is null ? "" : SavedPlace.FolderAndName(savedAt);
    }

    public void CopyWords() => Run.Current.Host.Clipboard = message.Text;

    public void Close() => Node.Destroy();

    protected override void Destroyed()
    {
        _picture?.Pixels?.Dispose();
        Closed?.Invoke();
    }
}
