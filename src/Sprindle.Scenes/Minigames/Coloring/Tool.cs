/*
 * Lists the painting tools and draws each one loaded with a colour or a pattern. Entry makes the
 * load for a colour and Picture shows it, handing back the image that carries the paint so that
 * the caller can change it later. The roller takes its own path through both, since it holds a
 * pattern instead of a plain colour.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>A thing to paint with. Its name is that of its button and of its drawing in <c>pictures/colouring</c>.</summary>
public sealed record Tool(string Name, Brush Brush, BrushPanelType Panel)
{
    public static readonly Tool Crayon = new("crayon", Brush.Crayon, BrushPanelType.Crayon);
    public static readonly Tool Paintbrush = new("paintbrush", Brush.Paintbrush, BrushPanelType.Brush);
    public static readonly Tool Bucket = new("bucket", Brush.Bucket, BrushPanelType.Bucket);
    public static readonly Tool Pen = new("pen", Brush.Ink, BrushPanelType.Inc);
    public static readonly Tool Pencil = new("pencil", Brush.Pencil, BrushPanelType.Pencil);
    public static readonly Tool Spray = new("spray", Brush.Spray, BrushPanelType.Spray);
    public static readonly Tool Roller = new("roller", Brush.Pattern, BrushPanelType.Pattern);
    public static readonly Tool Eraser = new("eraser", Brush.Eraser, BrushPanelType.Eraser);

    /// <summary>
    /// Stays below the tools, since static members are set in the order they are written and would
    /// still be null here otherwise.
    /// </summary>
    public static IReadOnlyList<Tool> All { get; } = [Crayon, Paintbrush, Bucket, Pen, Pencil, Spray, Roller, Eraser];

    public PropertyContainer Entry(ColorType color) => this == Roller ? Paints.Patterned(color) : Paints.Plain(color);

    /// <summary>280 × 120, pointing left. <paramref name="paint"/> is the part that shows what it is loaded with.</summary>
    public Node Picture(PropertyContainer entry, out Image paint)
    {
        var picture = new Node("Picture").Sized(280, 120);
        if (this == Roller)
        {
            // The roller shows the entry's sprite, which Paints.Patterned sets. The pattern is 114
            // square behind a sleeve 94 high, so 10 is cut off above and below.
            paint = new(entry.Sprite) { KeepsAspect = false };
            return picture.With(
                new Image("colouring/roller"),
                new Node("Sleeve") { new Mask(18), new Node("Pattern") { paint }.Sized(114) }.Sized(114, 94).At(-68, 0));
        }

        var layers = Sprites.Layers($"colouring/{Name}");
        // The eraser stays pink whatever entry it is given.
        paint = new(layers["paint"]) { Color = this == Eraser ? Palette.Pink : entry.Color };
        // The order matters: the paint lies over the body and under the top. Each layer sits at
        // its sprite's own offset, which brings the three together.
        return picture.With(new[] { new Image(layers["body"]), paint, new Image(layers["top"]) }
            .Select(layer => new Node(layer.Sprite!.Name) { layer }.At(layer.Sprite.Offset)));
    }
}
