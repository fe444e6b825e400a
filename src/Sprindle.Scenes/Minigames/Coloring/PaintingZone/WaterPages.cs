using SkiaSharp;
using Sprindle.Minigames.Coloring.Water;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>Each page is a drawing of <c>pictures/water</c> and the line of that name in <c>voice/painting.tsv</c>.</summary>
public static class WaterPages
{
    public static readonly IReadOnlyList<string> Drawings =
        ["cow", "cat", "dolphin", "elephant", "train", "octopus", "penguin", "rocket", "unicorn", "dinosaur"];

    private static readonly GameKind Kind = new("Water colouring", GameType.ColoringWater, Categories.Painting, "painting/water");

    /// <summary>Turns a picture into a breath of blue on white paper: enough to wonder at.</summary>
    private static readonly float[] Dry =
    [
        0.06f, 0.12f, 0.02f, 0, 0.80f,
        0.045f, 0.09f, 0.015f, 0, 0.85f,
        0.021f, 0.042f, 0.007f, 0, 0.93f,
        0, 0, 0, 1, 0,
    ];

    public static string Picture(string drawing) => $"water/{drawing}";

    [Games]
    private static IEnumerable<GameEntry> Rows() => Drawings.Select((drawing, index) => Kind.Game(
        $"Magic Water {char.ToUpperInvariant(drawing[0])}{drawing[1..]}", Suits.Youngest | Suits.PreK2,
        new(Palette.Tile(index), Picture(drawing)) { IsPage = true },
        () => new WaterPageConfig(new(Picture(drawing), DryPage(drawing), $"voice/painting/{drawing}"))) with
    {
        Task = drawing is "train" or "rocket" ? "painting/water-thing" : Kind.Task,
    });

    [Asset]
    private static IEnumerable<Asset> DryPages() =>
        Drawings.Select(drawing => new Asset(DryPage(drawing), () => Faded(Sprites.Get(Picture(drawing)), DryPage(drawing))));

    private static string DryPage(string drawing) => $"Dry {Picture(drawing)}";

    /// <summary>Painted on another thread, from the picture's own file: the page asks for it whole as it opens.</summary>
    /// <param name="id">The asset's own, so that the pixels stay while the page holds it.</param>
    private static Sprite Faded(Sprite picture, string id) => Sprites.PaintedFrom(picture, id, picture.Size, (canvas, model) =>
    {
        using var filter = SKColorFilter.CreateColorMatrix(Dry);
        using var paint = new SKPaint { ColorFilter = filter };
        if (model is not null)
            canvas.DrawImage(model, 0, 0, SKSamplingOptions.Default, paint);
    });
}
