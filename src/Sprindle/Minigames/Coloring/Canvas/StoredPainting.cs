using SkiaSharp;
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>
/// The stored painting of the page that is opening, read and decoded off the main thread behind the curtain with the scene's
/// other pictures: the page shows it in its first picture, and no frame decodes a page of 16 MiB. The page takes it as it is
/// set up; one that no page takes goes with its scene.
/// </summary>
public sealed class StoredPainting : IDisposable
{
    private static readonly PerRun<StoredPainting?> Opening = new();

    private readonly PageConfig _page;
    private SKImage? _picture;
    private bool _isRead, _isGone;

    private StoredPainting(PageConfig page) => _page = page;

    /// <summary>A page without a name keeps nothing.</summary>
    public static bool IsKept(PageConfig page) => page.Name != "";

    /// <summary>Reads the page's painting for the scene that loads in <paramref name="scene"/>.</summary>
    public static async Task ReadAhead(PageConfig page, ILifetime scene)
    {
        if (!IsKept(page))
            return;

        var ahead = new StoredPainting(page);
        // Held by the scene from the start, so that a scene that fails before the picture comes still frees it.
        scene.Add(ahead);
        Opening.Value = ahead;
        var path = page.OutlineSavePath;
        // The page may just have been closed, its last save still on its way to the file.
        await PaintingStore.Written(path);
        var picture = await Run.Current.Background(() => PaintingStore.Read(path));
        if (ahead._isGone)
            picture?.Dispose();
        else
            (ahead._picture, ahead._isRead) = (picture, true);
    }

    /// <summary>
    /// The painting read ahead for this page, which the caller then owns, or none if there is no sound one; false if it was not
    /// read ahead, so that it is to be read now.
    /// </summary>
    public static bool TryTake(PageConfig page, out SKImage? picture)
    {
        picture = null;
        if (Opening.Value is not { _isRead: true } ahead || ahead._page != page)
            return false;

        (picture, ahead._picture) = (ahead._picture, null);
        ahead.Dispose();
        return true;
    }

    public void Dispose()
    {
        _isGone = true;
        _picture?.Dispose();
        _picture = null;
        if (Run.CurrentOrNull is not null && Opening.Value == this)
            Opening.Value = null;
    }
}
