namespace Sprindle.Minigames.Coloring.Canvas;

public static class TextureLoaderUtil
{
    /// <exception cref="ArgumentException">The page's id is not a plain file name.</exception>
    public static string GetPath(PageConfig page, SavedTextureType type)
    {
        if (type is not (SavedTextureType.Outline or SavedTextureType.Icon))
            return "";

        var id = page.UniqueId;
        if (string.IsNullOrWhiteSpace(id) || id.Contains("..") || id.AsSpan().ContainsAny('/', '\\', ':'))
            throw new ArgumentException($"'{id}' cannot be the id of a page.", nameof(page));

        return Path.Combine(Run.Current.DataFolder, type == SavedTextureType.Icon ? "icons" : "Saves", $"{id}.jpg");
    }
}

/// <summary>The files of a page: <see cref="Outline"/> is the painting itself.</summary>
public enum SavedTextureType { None, Outline, Icon }
