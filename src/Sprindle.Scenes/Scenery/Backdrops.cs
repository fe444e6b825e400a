using static Sprindle.Scenes.Scenery.Ambient;

namespace Sprindle.Scenes.Scenery;

/// <summary>What lies behind every screen: one opaque picture that fills the canvas, and a few small things that move.</summary>
public static class Backdrops
{
    /// <summary>The height on the canvas at which feet stand, in a game's backdrop or the meadow.</summary>
    public const float GroundLine = -490;

    /// <summary>The open ground of every place, on the canvas: room for the path and its stops.</summary>
    public static readonly Rect PathArea = Rect.Between(new(-730, -440), new(840, -60));

    private static readonly Dictionary<LocationType, Scenery> Places = new()
    {
        [LocationType.Underwater] = new(Colors(0xFFF8E0, 0x7CC3C4, 0x47B5EA),
            () => [Fish(560, 300, 0.8f, 200), Fish(1560, 250, 0.55f), Jellyfish(930, 310, 0.75f), .. Bubbles(340, 470, 400),
                .. Bubbles(1700, 420, 340)],
            () => [Fish(1740, 400, 0.6f, 80), Jellyfish(170, 330, 0.6f), .. Bubbles(260, 820, 600), .. Bubbles(1800, 700, 560)]),
        [LocationType.Beach] = new(Colors(0xFFF6DD, 0xEDBE6C, 0x79CFFF),
            () => [Cloud(560, 190, 0.75f), Cloud(930, 190, 0.45f), Gull(760, 260, 0.65f), Gull(1660, 190, 0.5f)],
            () => [Cloud(320, 260, 0.8f), Cloud(1420, 100, 0.55f), Gull(1740, 400, 0.55f)]),
        [LocationType.Jungle] = new(Colors(0xF2D9A0, 0xB98B55, 0x9BE8CF),
            () => [Butterfly(640, 290, picture: "blue_butterfly"), Butterfly(1440, 340), Firefly(480, 430), Firefly(1700, 440)],
            () => [Butterfly(200, 500, picture: "blue_butterfly"), Firefly(1600, 400), Firefly(300, 680)]),
        [LocationType.Mountain] = new(Colors(0xF3EEE6, 0xB0A9B8, 0x6FC3FF),
            () => [Cloud(700, 195, 0.55f), Cloud(1310, 195, 0.5f), Gull(1760, 190, 0.55f)],
            () => [Cloud(330, 250, 0.8f), Cloud(1600, 140, 0.65f), Balloon(1790, 300, 0.55f)]),
        [LocationType.Desert] = new(Colors(0xFFF2D2, 0xE09A4C, 0xFFD98E),
            () => [Balloon(1660, 250, 0.6f), Cloud(300, 220, 0.55f), Cloud(950, 215, 0.42f)],
            () => [Balloon(1740, 330, 0.65f), Cloud(1460, 110, 0.55f)]),
        [LocationType.Savannah] = new(Colors(0xFFF4D0, 0xD0953F, 0xFFB27E),
            () => [Gull(860, 230, 0.6f), Gull(950, 270, 0.42f), Gull(1470, 320, 0.45f)],
            () => [Gull(190, 420, 0.55f), Gull(1740, 350, 0.5f), Gull(1800, 410, 0.38f)]),
        [LocationType.Forest] = new(Colors(0xF7E2B0, 0xC49A5E, 0x7FCB9F),
            () => [.. Leaves(6, 560), Butterfly(960, 400, 0.6f), Cloud(1200, 175, 0.5f)],
            () => [.. Leaves(2, 880), Butterfly(1720, 220, 0.6f), Cloud(360, 150, 0.6f)]),
        [LocationType.Tundra] = new(Colors(0xFFFFFF, 0x8FB5C4, 0xB8C6F3),
            () => [Cloud(480, 190, 0.65f), Cloud(1180, 210, 0.55f), .. Snow(7, 620)],
            () => [Cloud(300, 290, 0.75f), Cloud(1640, 170, 0.6f), .. Snow(4, 900)]),
        [LocationType.Arctica] = new(Colors(0xB5E2FA, 0x76B9E6, 0x3F84C9, isNight: true),
            () => [Star(420, 160), Star(1540, 200, 0.6f), .. Snow(10, 640)],
            () => [Star(200, 400), Star(1740, 430, 0.6f), .. Snow(4, 900)]),
        [LocationType.Cosmos] = new(Colors(0xF1ECFF, 0x8570CC, 0x3A2A86, isNight: true),
            () => [Saucer(290, 300, 0.8f), Star(770, 340), Star(1080, 180, 0.6f), Star(1560, 220, 1), Star(1520, 400, 0.55f)],
            () => [Saucer(180, 245, 0.6f), Star(330, 200), Star(1540, 90, 0.6f), Star(1680, 470)]),
        [LocationType.Halloween] = new(Colors(0xFFD9A0, 0xDB8A45, 0x7A45AD, isNight: true),
            () => [Ghost(660, 340, 0.9f), Bat(1010, 250, 0.6f), Bat(1540, 290, 0.55f), Star(430, 200, 0.6f), Firefly(780, 480)],
            () => [Ghost(210, 370, 0.75f), Bat(1740, 290, 0.55f), Star(400, 140, 0.6f)]),
        [LocationType.Christmas] = new(Colors(0xFFE2DE, 0xE8848A, 0x4668C2, isNight: true),
            () => [Star(900, 220), Star(1420, 240, 0.6f), .. Snow(14, 700)],
            () => [Star(1700, 260), .. Snow(6, 900)]),
    };

    /// <summary>A place of the learning path, with open ground over <see cref="PathArea"/>.</summary>
    public static Node Place(LocationType location) => Backdrop(PlacePicture(location), Places[location].OverPath());

    /// <summary>The same place, calmer and with an empty middle, to stand behind a game.</summary>
    public static Node Game(LocationType location) => Backdrop(GamePicture(location), Places[location].OverGame());

    public static string PlacePicture(LocationType location) => $"places/{location.ToString().ToLowerInvariant()}";

    public static string GamePicture(LocationType location) => $"{PlacePicture(location)}_game";

    public static PlacePalette PaletteOf(LocationType location) => Places[location].Palette;

    /// <summary>The meadow's sky a fifth of the way down, where a list under a screen's banner begins.</summary>
    public static readonly Color MeadowSky = Color.Hex(0xACE2FF);

    public static Node Meadow() => MeadowWith(Cloud(400, 130, 0.8f));

    /// <summary>
    /// The meadow behind a bar along the top and a card under it: the near cloud floats at the left, half behind the card,
    /// where the narrow gap between bar and card would show only its rim.
    /// </summary>
    public static Node MeadowUnderBar() => MeadowWith(Cloud(150, 300, 0.7f));

    public static Node SweetShop() => Backdrop("places/sweet_shop", Star(110, 290), Star(1880, 290), Star(1770, 730, 1));

    /// <summary>A pale, quiet sky, for screens that grown-ups read.</summary>
    public static Node Morning() => Backdrop("places/morning", Cloud(260, 300, 0.8f), Cloud(1680, 220, 0.65f));

    /// <summary>A classroom: a board, a window, a shelf and a desk round an empty middle, and a balloon that drifts.</summary>
    public static Node Classroom() => Backdrop("places/classroom", Balloon(1300, 640, 0.6f));

    /// <summary>A table seen from above. Nothing moves on it, so that the child's picture has all the attention.</summary>
    public static Node ArtTable() => Backdrop("places/art_table");

    private static Node MeadowWith(Node nearCloud) => Backdrop("places/meadow",
        nearCloud, Cloud(1330, 95, 0.55f), Cloud(1780, 330, 0.6f), Butterfly(400, 420), Butterfly(1780, 930, 0.5f, "blue_butterfly"));

    private static Node Backdrop(string picture, params Node[] moving) =>
        new Node("Backdrop").Sized(Canvas.Width, Canvas.Height).With(new Image(picture)).With(moving.AsEnumerable());

    private static PlacePalette Colors(int path, int edge, int sky, bool isNight = false) =>
        new(Color.Hex(path), Color.Hex(edge), Color.Hex(sky), isNight);

    private sealed record Scenery(PlacePalette Palette, Func<Node[]> OverPath, Func<Node[]> OverGame);
}
