/*
 * Turns SVG files into recipes, drawing the pictures they embed into them first. RecipeFor expands
 * a drawing once, and both the fingerprint and the bake use that result. Expand loads each
 * embedded picture, WithOwnIds keeps its ids apart, and Place fits it where the use element stood.
 * Bake then passes the text to Painter, whole and layer by layer.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Sprindle.Baker.Sources;

/// <summary>
/// Our own SVG files: each at the size of its view box and, when marked data-layers, each named group on its own; with
/// data-fitted as well, each group also on its own at the size that the attribute gives its longer side.
/// </summary>
public sealed partial class Drawings(string folder, EmojiPackage emoji) : ISource
{
    /// <summary>
    /// The file itself has depth 0, so eight levels of embedding pass and a ninth throws, which is
    /// how a circle is found.
    /// </summary>
    private const int DeepestEmbedding = 8;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public IEnumerable<Recipe> Recipes() =>
        Recipe.Files(folder, "svg").Select(file => RecipeFor(file.Path, file.Id, () => XElement.Load(file.Path)));

    public Recipe RecipeFor(string source, string id, Func<XElement> load)
    {
        // The digest covers the expanded text, so a change in an embedded picture counts too. Bake
        // sets attributes on this same tree, so the fingerprint must be taken first, as the oven
        // does.
        var drawing = new Lazy<XElement>(() => Expand(load(), depth: 0));
        return new(source, () => Recipe.Digest(Text(drawing.Value)), () => Bake(id, drawing.Value));
    }

    private static IEnumerable<Baked> Bake(string id, XElement drawing)
    {
        var box = ViewBox(drawing);
        var (width, height) = ((int)MathF.Ceiling(box.Z), (int)MathF.Ceiling(box.W));
        drawing.SetAttributeValue("width", width);
        drawing.SetAttributeValue("height", height);
        yield return Painter.Whole(id, Text(drawing), width, height);
        if (drawing.Attribute("data-layers") is null)
            yield break;

        var fitted = (int?)drawing.Attribute("data-fitted");
        foreach (var name in drawing.Elements(Svg + "g").Attributes("id"))
        {
            var layer = Text(Layer(drawing, name.Parent!));
            yield return Painter.Trimmed($"{id}/{name.Value}", layer, width, height);
            if (fitted is { } side)
                yield return Painter.Fitted($"{id}/{name.Value}/fitted", layer, width, height, side);
        }
    }

    // The rest goes into defs, where it is not drawn but can still be referred to.
    private static XElement Layer(XElement drawing, XElement group)
    {
        // Works on a copy, so a group hidden in the whole picture stays hidden there but is shown
        // in its own layer.
        var shown = new XElement(group);
        shown.SetAttributeValue("display", null);
        return new(drawing.Name, drawing.Attributes(), new XElement(Svg + "defs", drawing.Elements().Except([group])), shown);
    }

    /// <summary>Replaces each use of "emoji:name" or "picture:id" by that picture.</summary>
    private XElement Expand(XElement drawing, int depth)
    {
        if (depth > DeepestEmbedding)
            throw new FormatException("Pictures embed each other in a circle.");

        // The list is needed because the loop replaces elements of the tree it walks.
        foreach (var (index, use) in drawing.Descendants(Svg + "use").ToList().Index())
        {
            // The local name also matches xlink:href. A plain reference such as "#leaf" has no
            // colon, gives null and stays.
            var picture = use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value.Split(':', 2) switch
            {
                ["emoji", var name] => XElement.Parse(emoji.Svg(name)),
                ["picture", var id] => Expand(XElement.Load(Path.Combine(folder, $"{id}.svg")), depth + 1),
                _ => null,
            };
            if (picture is not null)
                use.ReplaceWith(Place(WithOwnIds(picture, $"use{index}-"), use));
        }

        return drawing;
    }

    private static XElement Place(XElement picture, XElement use)
    {
        var box = ViewBox(picture);
        // A missing height makes the product null, and the picture's own width is used. A picture
        // of 100 by 50 with only a height of 20 becomes 40 wide.
        var width = (float?)use.Attribute("width") ?? (float?)use.Attribute("height") * box.Z / box.W ?? box.Z;
        var height = (float?)use.Attribute("height") ?? width * box.W / box.Z;
        // The smaller scale keeps the proportions and the rest is split evenly: 100 by 50 in a
        // space of 60 by 60 is scaled by 0.6 and moved down by 15.
        var scale = MathF.Min(width / box.Z, height / box.W);
        var x = ((float?)use.Attribute("x") ?? 0) + (width - box.Z * scale) / 2 - box.X * scale;
        var y = ((float?)use.Attribute("y") ?? 0) + (height - box.W * scale) / 2 - box.Y * scale;
        var transform = new XAttribute("transform", FormattableString.Invariant($"translate({x} {y}) scale({scale})"));
        var kept = use.Attributes().Where(a => a.Name.LocalName is not ("href" or "x" or "y" or "width" or "height"));
        return new(Svg + "g", kept, new XElement(Svg + "g", transform, picture.Elements()));
    }

    /// <summary>
    /// With the prefix "use0-", url(#a) becomes url(#use0-a) and the id "a" becomes "use0-a", so
    /// pictures with like ids do not mix.
    /// </summary>
    private static XElement WithOwnIds(XElement picture, string prefix) =>
        XElement.Parse(IdOrReference().Replace(Text(picture), $"$0{prefix}"));

    internal static Vector4 ViewBox(XElement drawing) =>
        drawing.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } numbers
            ? new([.. numbers.Select(number => float.Parse(number, CultureInfo.InvariantCulture))])
            : throw new FormatException("The drawing needs a viewBox.");

    private static string Text(XElement drawing) => drawing.ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// The leading space leaves out attributes such as data-id. Double quotes suffice, as ToString
    /// writes those.
    /// </summary>
    [GeneratedRegex(@" id=""|url\(#|href=""#")]
    private static partial Regex IdOrReference();
}
