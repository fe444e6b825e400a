using SkiaSharp;

namespace Sprindle.Engine.Assets;

/// <summary>The run's pictures by id: <c>Sprites.Get("emoji/crab")</c>. Asking costs nothing and gives the same object.</summary>
public static class Sprites
{
    private static SpriteCache Cache => Run.Current.Get<SpriteCache>();

    /// <summary>The memory that decoded pictures take.</summary>
    public static long DecodedBytes => Cache.Bytes;

    /// <summary>
    /// Tells how many of a window's pixels there are to one of the canvas, so that backdrops are kept no larger.
    /// </summary>
    public static void FitTo(float density) => Cache.Density = density;

    public static bool Has(string id) => Content.Has(id) && Content.Entry(id).IsPicture;

    /// <exception cref="ContentException">There is no such picture.</exception>
    public static Sprite Get(string id) => Cache.Get(id);

    /// <summary>
    /// A picture that is drawn larger than its pixels whatever the window's size, as a city behind a room's windows is: it is
    /// decoded whole, once and on another thread, rather than reduced for the window and then again whole in the frame that
    /// first shows it.
    /// </summary>
    public static Sprite Whole(string id)
    {
        var sprite = Get(id);
        sprite.IsKeptWhole = true;
        return sprite;
    }

    /// <summary>
    /// A picture made by code, y down. Like a baked one it takes memory only from when it is shown, and is freed.
    /// </summary>
    public static Sprite Painted(string id, Vector2 size, Action<SKCanvas> paint) =>
        new(id, size, new Sketch(null, (canvas, _) => paint(canvas), InBackground: false), Cache);

    /// <summary>
    /// The same, painted from a baked picture, or from none, on another thread: <paramref name="paint"/> must leave the run
    /// alone. In the window it may appear a few frames late, and so many at once cause no stall. A picture that is
    /// <paramref name="neverEnlarged"/>, never shown larger than <paramref name="size"/>, is painted no larger than the window
    /// shows it, which on a small window is far fewer pixels.
    /// </summary>
    public static Sprite PaintedFrom(
        Sprite? model, string id, Vector2 size, Action<SKCanvas, SKImage?> paint, bool neverEnlarged = false) =>
        new(id, size, new Sketch(model, paint, InBackground: true, neverEnlarged), Cache);

    /// <summary>The layers of a drawing, by name.</summary>
    public static Dictionary<string, Sprite> Layers(string id) => Content.Labelled(Get(id).Id)
        .Where(entry => entry.IsPicture && entry.Id.LastIndexOf('/') == id.Length)
        .Select(entry => Get(entry.Id))
        .ToDictionary(sprite => sprite.Name);

    /// <summary>Decodes pictures off the main thread, so that the frame which first shows them does not stall.</summary>
    public static Task Prepare(params IEnumerable<Sprite> sprites) => Cache.Prepare(sprites);

    /// <summary>Decodes a picture whole off the main thread, for the first reading of its <see cref="Sprite.Pixels"/>.</summary>
    public static Task PrepareWhole(Sprite sprite) => Cache.PrepareWhole(sprite);

    /// <summary>
    /// Prepares the pictures of a tree, those of its active nodes first, but for those that only a part
    /// <see cref="ShownLater"/> shows.
    /// </summary>
    public static Task Prepare(Node tree) => Prepare(ShownBy(tree, later: false));

    /// <summary>Frees a picture's pixels now, unless a handle holds it. It is decoded again if it is shown again.</summary>
    public static void Unload(Sprite sprite) => Cache.Unload(sprite);

    /// <summary>
    /// Frees the pictures that the stage no longer shows, but for a few to make going back quick, as each new scene does.
    /// </summary>
    public static void FreeUnshown() => Cache.TrimForScene();

    /// <summary>
    /// Loads a scene once its pictures are ready, and then has the pictures that it shows later decoded (see
    /// <see cref="ShownLater"/>).
    /// </summary>
    public static async Task LoadPrepared(this Stage stage, Node scene)
    {
        await Prepare(scene);
        stage.Load(scene);
        PrepareLater(stage, scene).Forget();
    }

    private static async Task PrepareLater(Stage stage, Node scene)
    {
        // Not beside the scene's first pictures, which are drawn whole on every processor as the curtain opens.
        await Wait.Seconds(LaterSeconds);
        if (stage.Scene != scene)
            return;

        var shown = ShownBy(scene, later: false).ToHashSet();
        await Prepare(ShownBy(scene, later: true).Where(sprite => !shown.Contains(sprite)));
    }

    /// <summary>How long after its scene is loaded a part <see cref="ShownLater"/> has its pictures decoded.</summary>
    public const float LaterSeconds = 0.5f;

    /// <summary>Every picture of a tree, those of its active nodes first.</summary>
    internal static IEnumerable<Sprite> ShownBy(Node tree) => Of(tree.Subtree(includeInactive: true));

    /// <summary>The pictures of the parts of a tree that are <see cref="ShownLater"/>, or of the rest.</summary>
    private static IEnumerable<Sprite> ShownBy(Node tree, bool later) =>
        Of(tree.Subtree(includeInactive: true).Where(node => IsLater(node) == later));

    private static IEnumerable<Sprite> Of(IEnumerable<Node> nodes) => nodes
        .OrderBy(IsHidden)
        .SelectMany(node => node.FindAll<Image>())
        .Select(image => image.Sprite)
        .OfType<Sprite>();

    private static bool IsHidden(Node? node) => node is not null && (!node.IsActive || IsHidden(node.Parent));

    private static bool IsLater(Node? node) => node is not null && (node.Find<ShownLater>() is not null || IsLater(node.Parent));
}
