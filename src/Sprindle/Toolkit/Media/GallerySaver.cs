using SkiaSharp;

namespace Sprindle.Toolkit.Media;

public interface IGallerySaver
{
    /// <summary>Saves a texture, encoded image bytes or the image file at a path.</summary>
    /// <returns>Where it was saved, or null if it was not; the reason is logged.</returns>
    string? Save(object file, string album, string name);
}

/// <summary>The gallery is a folder for each album among the user's pictures. A name that is taken gets a number.</summary>
public sealed class GallerySaver : IGallerySaver
{
    private const int LongestName = 80;

    public string? Save(object file, string album, string name)
    {
        try
        {
            var bytes = file switch
            {
                SKBitmap texture => texture.EncodeToPng(),
                SKImage picture => picture.EncodeToPng(),
                byte[] encoded => encoded,
                string path => File.ReadAllBytes(path),
                _ => null,
            };
            if (bytes is not null)
                return WriteNew(Path.Combine(Run.Current.Options.PicturesFolder, Plain(album)), name, bytes);

            Logbook.Error($"Gallery save operation is failed: unknown type of file: {file.GetType().Name}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Logbook.Error($"Gallery save operation is failed: {failure.Message}");
        }

        return null;
    }

    private static string WriteNew(string folder, string name, byte[] bytes)
    {
        var stem = Plain(
            Path.GetExtension(name).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg" ? name[..name.LastIndexOf('.')] : name);
        var extension = bytes is [0xFF, 0xD8, ..] ? ".jpg" : ".png";
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, stem + extension);
        for (var copy = 2; Path.Exists(path); copy++)
            path = Path.Combine(folder, $"{stem} ({copy}){extension}");

        // A full disk must not leave half a picture in the album.
        var unfinished = path + ".part";
        try
        {
            // A new file only, so that a link left in its place is never followed out of the album.
            File.Delete(unfinished);
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write))
                file.Write(bytes);
            File.Move(unfinished, path, overwrite: false);
            return path;
        }
        finally
        {
            File.Delete(unfinished);
        }
    }

    /// <summary>A name that every system takes as one file's, whatever it was made from.</summary>
    private static string Plain(string name) =>
        string.Concat(name.Take(LongestName).Select(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c) ? ' ' : c)).Trim(' ', '.')
            is { Length: > 0 } plain ? plain : "Picture";
}
