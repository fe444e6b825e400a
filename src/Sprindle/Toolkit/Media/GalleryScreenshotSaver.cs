using SkiaSharp;

namespace Sprindle.Toolkit.Media;

public enum FileType { Default, Png, Jpg }

public interface IScreenshotSaver
{
    /// <summary>Takes the texture over and disposes it.</summary>
    /// <returns>Where it was saved, or null if it was not.</returns>
    string? TakeScreenshot(SKBitmap texture, string albumName, string fileName, FileType fileType);
}

public sealed class GalleryScreenshotSaver(IGallerySaver gallerySaver) : IScreenshotSaver
{
    public string? TakeScreenshot(SKBitmap texture, string albumName, string fileName, FileType fileType)
    {
        var (bytes, extension) = fileType == FileType.Jpg ? (texture.EncodeToJpg(), ".jpg") : (texture.EncodeToPng(), ".png");
        texture.Dispose();
        return gallerySaver.Save(bytes, albumName, fileName + extension);
    }
}
