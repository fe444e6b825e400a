using SkiaSharp;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>A page to paint: the data of every colouring, painting and tracing game.</summary>
public abstract class PageConfig : BaseGameData, IColoringPage
{
    public const int IconSide = 330;

    private StoredIcon? _savedIcon;

    /// <summary>Names the stored painting and its icon. Unless set, it is the game's name.</summary>
    public string UniqueId { get => field ?? Name; init; }

    /// <summary>The id of a picture that a clean page starts from.</summary>
    public string StartImagePath { get; init; } = "";

    /// <summary>The id of the page's lines at the size of an icon. The stored icon holds only the paint.</summary>
    public string? OutlineIcon { get; init; }

    public override bool IsColoring => true;

    public virtual ColoringPageKind PageKind => ColoringPageKind.Ordinary;

    public virtual Sprite? StartImageTexture => Sprites.Has(StartImagePath) ? Sprites.Get(StartImagePath) : null;

    public string OutlineSavePath => TextureLoaderUtil.GetPath(this, SavedTextureType.Outline);

    public string IconSavePath => TextureLoaderUtil.GetPath(this, SavedTextureType.Icon);

    public bool IsPainted => FileStore.Current.Exists(Written(IconSavePath));

    /// <summary>What a tile shows of a painted page: the paint under the page's lines. Null if none is stored.</summary>
    /// <remarks>
    /// The page is one object for every run in the process; each reader keeps to the icon of the file that it read itself.
    /// </remarks>
    public Sprite? SavedIcon => FileStore.Current.Load(Written(IconSavePath), file =>
    {
        if (_savedIcon is not { } saved || !saved.File.SequenceEqual(file))
            _savedIcon = saved = new(file, UnderLines(file));
        return saved.Icon;
    });

    /// <summary>The path of one of the page's files, once a page just closed has written it.</summary>
    private static string Written(string path)
    {
        PaintingStore.Written(path).Wait();
        return path;
    }

    public abstract Task<Vector2> GetSize();

    private Sprite? UnderLines(byte[] file)
    {
        using var paint = PaintingStore.Decode(file);
        if (paint is null)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(IconSide, IconSide));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawImage(paint, 0, IconSide - paint.Height, sampling);
        if (OutlineIcon is not null && Sprites.Get(OutlineIcon).Pixels is { } outline)
            surface.Canvas.DrawImage(outline, SKRect.Create(IconSide, IconSide), sampling);
        return new(surface.Snapshot());
    }

    /// <summary>A stored icon's file and the picture made of it, replaced together.</summary>
    private sealed record StoredIcon(byte[] File, Sprite? Icon);
}

/// <summary>A page without artwork.</summary>
public class BlankPageConfig : PageConfig
{
    public Vector2 Size { get; init; } = new(2048);

    public override BaseGameAssetsModel? AssetsModel => null;

    public override Task<Vector2> GetSize() => Task.FromResult(Size);
}
