/*
 * Paints one drawing several times in swapped colours and reads some of the results as data, not
 * as pictures. Bake drives it: Paint recolours a copy of the drawing by each shape's role, Outline
 * turns the painted channels into ink with transparency, and Region turns them into one code byte
 * a pixel. Outline, region and icon stay aligned because all of them come from Paint with the same
 * view box. Encode disposes of each bitmap once it is encoded.
 */
using System.Xml.Linq;
using SkiaSharp;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Baker.Sources;

/// <summary>Colouring pages: from one drawing of filled areas, its outline, its region picture and its icons.</summary>
public sealed class Pages(string folder) : ISource
{
    private const int Side = 2048, OutlineSide = 1024, IconSide = 330, LineWidth = 20;
    /// <summary>
    /// Areas without a code of their own are numbered from 100 to 253, which leaves 254 to the
    /// paper alone unless a drawing claims it by data-gray.
    /// </summary>
    private const int FirstOwnCode = 100, PaperCode = 254;
    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x5A);
    private static readonly string[] ShapeNames = ["path", "rect", "circle", "ellipse", "polygon", "polyline", "line"];

    private enum Role { Area, Line, Ink, Shine }

    /// <summary>
    /// The key holds the outline's side, the streamed flag and the drawing's stamp, so a change in
    /// any of them gives a new key.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
        from file in Recipe.Files(folder, "svg")
        let isStreamed = StreamedPages.Drawings.Contains(file.Id)
        select new Recipe(file.Path, () => $"{OutlineSide} {isStreamed} {Recipe.Stamp(file.Path)}",
            () => Bake(file.Id, XElement.Load(file.Path), isStreamed));

    public static IEnumerable<Baked> Bake(string name, XElement drawing, bool isStreamed = false)
    {
        var id = $"pages/{name}";
        // Kept in a local because a streamed page yields the same encoded region again under a
        // second id, without painting it twice.
        var region = Encode($"{id}/region", Region(drawing));
        yield return Encode($"{id}/outline", Outline(drawing, OutlineSide));
        yield return region;
        yield return Encode($"{id}/lines", Outline(drawing, IconSide));
        if (isStreamed)
        {
            yield return Encode(StreamedPages.IdOf(name, "outline"), Outline(drawing, Side));
            yield return region.With(entry => entry with { Id = StreamedPages.IdOf(name, "region") });
        }

        // SKColor prints as #aarrggbb, so dropping three characters removes the hash and the alpha
        // and leaves the six digits that SVG wants.
        var ink = $"#{Ink.ToString()[3..]}";
        yield return Encode($"{id}/icon", Paint(drawing, IconSide, paper: "#fff", line: ink, (shape, role) => role switch
        {
            Role.Ink => ink,
            Role.Shine => "#fff",
            _ => Inherited(shape, "fill") ?? "#fff",
        }));
    }

    // Areas must hide the lines behind them and yet end up clear. So red is painted for cover, and green for whiteness.
    private static SKBitmap Outline(XElement drawing, int side)
    {
        var bitmap = Paint(drawing, side, paper: "#000", line: "#f00", (_, role) => role switch
        {
            Role.Ink => "#f00",
            Role.Shine => "#ff0",
            _ => "#000",
        });
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            // Both are copied out first, since the next statement overwrites the bytes they come
            // from.
            var (cover, white) = (bytes[i], bytes[i + 1]);
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (Mix(Ink.Red), Mix(Ink.Green), Mix(Ink.Blue), cover);

            // The colour comes out already multiplied by the cover. A line's edge with cover 128
            // and white 0 gives 128 * 59 / 255 = 29 for ink's red, while a full shine, 255 and
            // 255, stays 255.
            byte Mix(byte ink) => (byte)(white + (cover - white) * ink / 255);
        }

        return bitmap;
    }

    private static SKBitmap Region(XElement drawing)
    {
        var count = 0;
        // Ink, shine and open lines paint nothing here, so a pixel beneath them keeps the code of
        // the area or paper behind. Without a line colour the edges are not smoothed, which
        // matters because a blended gray would read as another area's code.
        using var painted = Paint(drawing, Side, Gray(PaperCode), line: null, (shape, role) => role != Role.Area ? "none"
            : Gray(Inherited(shape, "data-gray") is { } code ? int.Parse(code) : NextOwnCode()));
        var region = new SKBitmap(Side, Side, SKColorType.Gray8, SKAlphaType.Opaque);
        Span<byte> from = painted.GetPixelSpan(), to = region.GetPixelSpan();
        // Red, green and blue are equal in a gray, so the first of each four bytes is the code.
        for (var i = 0; i < to.Length; i++)
            to[i] = from[i * 4];
        return region;

        // The remainder is taken before the sum: the first area gets 100, the 154th gets 253 and
        // the 155th gets 100 again. Areas with data-gray use up no number.
        int NextOwnCode() => FirstOwnCode + count++ % (PaperCode - FirstOwnCode);
    }

    /// <summary>Paints the drawing in other colours. With no <paramref name="line"/> colour, edges are left hard.</summary>
    private static SKBitmap Paint(XElement original, int side, string paper, string? line, Func<XElement, Role, string> fill)
    {
        // Works on a copy, as Bake paints the same drawing repeatedly and each pass needs the
        // original fills and strokes.
        var drawing = new XElement(original);
        var box = Drawings.ViewBox(drawing);
        foreach (var shape in drawing.Descendants().Where(element => ShapeNames.Contains(element.Name.LocalName)))
        {
            // The role and the stroke must be read before the attributes below are overwritten,
            // because both are derived from them.
            var role = RoleOf(shape);
            var isLined = role is Role.Area or Role.Line && Inherited(shape, "stroke") != "none";
            shape.SetAttributeValue("fill", role == Role.Line ? "none" : fill(shape, role));
            shape.SetAttributeValue("stroke", isLined && line is not null ? line : "none");
            shape.SetAttributeValue("shape-rendering", line is null ? "crispEdges" : null);
        }

        // Added after the loop so that it is not recoloured, and first so that it lies behind
        // everything. It reaches one view box beyond each side, which also fills the margins when
        // the view box is not square.
        drawing.AddFirst(new XElement(drawing.Name.Namespace + "rect",
            new XAttribute("x", box.X - box.Z), new XAttribute("y", box.Y - box.W),
            new XAttribute("width", 3 * box.Z), new XAttribute("height", 3 * box.W), new XAttribute("fill", paper)));
        drawing.SetAttributeValue("width", side);
        drawing.SetAttributeValue("height", side);
        // The default is 20 dots at the full side, given in drawing units: a view box 1024 wide
        // gets 10. Smaller pictures therefore keep the same proportions.
        drawing.SetAttributeValue("stroke-width", (float?)drawing.Attribute("stroke-width") ?? box.Z * LineWidth / Side);
        drawing.SetAttributeValue("stroke-linecap", "round");
        drawing.SetAttributeValue("stroke-linejoin", "round");
        return Painter.Paint(drawing.ToString(), side, side);
    }

    private static Role RoleOf(XElement shape) => Inherited(shape, "class") switch
    {
        "ink" => Role.Ink,
        "shine" => Role.Shine,
        _ => Inherited(shape, "fill") == "none" ? Role.Line : Role.Area,
    };

    /// <summary>
    /// The search goes from the shape itself upwards, so the nearest attribute wins, as it does in
    /// SVG.
    /// </summary>
    private static string? Inherited(XElement shape, string name) =>
        shape.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

    private static string Gray(int code) =>
        code is > 0 and < 255
            ? $"#{code:X2}{code:X2}{code:X2}"
            : throw new FormatException($"The gray code {code} is not from 1 to 254.");

    private static Baked Encode(string id, SKBitmap bitmap)
    {
        using (bitmap)
            return Painter.Encode(id, bitmap, bitmap.Info.Rect);
    }
}
