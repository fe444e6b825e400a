/*
 * Lays the kit's widgets out on one screen, so that a change to their look can be judged at a
 * glance. The image looks, the tile colours and the glyphs are read from their enums and palette,
 * so new looks and glyphs turn up by themselves.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Playing.Features;

internal static class KitBench
{
    /// <summary>
    /// A tile colour takes its letter from "Ag7mcs" by index, so a seventh colour would throw.
    /// Glyphs wrap round the first six colours: the one with the value 8 takes colour 2.
    /// </summary>
    [Workbench("kit")]
    private static Node Widgets() => new("Kit")
    {
        new Canvas(),
        Backdrops.Game(LocationType.Underwater),
        Kit.BackButton(),
        Kit.Card(1040, 440).At(-180, 240).With(
            Kit.Disc(340).At(-290, 0).With(Kit.Picture("emoji/crab", 260)),
            Kit.Slot(180, 200),
            Kit.Letters("r<color=#FF6B6B>a</color>b", 200, Palette.Ink).At(270, 0),
            Kit.CloseButton()),
        Kit.Card(460, 440).At(660, 240).With(
            Kit.Text("Long text wraps, and shrinks until it fits its card.", 80).Sized(400, 200).At(0, 90),
            Kit.ProgressBar(380, 36, out _).At(0, -60).Set(bar => bar.FindBelow<Image>()!.FillAmount = 0.6f),
            Kit.Row(20, Enum.GetValues<ImageLook>().Select(Owl)).At(0, -150)),
        Kit.Row(40, Palette.Tiles.Select((color, i) => Kit.Tile(170, 190, color).With(Kit.TileLetters($"{"Ag7mcs"[i]}", 150))))
            .At(-240, -130),
        Kit.Card(420, Kit.Touch, Palette.Leaf, Box.Round).At(660, -130)
            .Pressable(SoundType.Tap, Kit.Text("Go on", 52, Color.White)),
        Kit.Grid(
            14, 132, 144, Enum.GetValues<Glyph>().Select(glyph => Kit.RoundButton(glyph, Palette.Tiles[(int)glyph % 6], 116)))
            .At(0, -385),
    };

    private static Node Owl(ImageLook look) => new Node("Owl").Sized(100).With(
        new Image("emoji/owl") { Look = look, Color = look == ImageLook.Silhouette ? Palette.Ink : Color.White });
}
