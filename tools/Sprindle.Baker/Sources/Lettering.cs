using System.Xml.Linq;
using SkiaSharp;

namespace Sprindle.Baker.Sources;

/// <summary>
/// Turns a drawing's texts into outlines of our own font, centred on their x, so that no machine's fonts are used.
/// </summary>
public sealed class Lettering(string fontFile)
{
    public XElement Outline(XElement drawing)
    {
        foreach (var text in drawing.Descendants(drawing.Name.Namespace + "text").ToList())
        {
            float Number(string name) => (float?)text.Attribute(name) ?? throw new FormatException($"A text needs its {name}.");
            using var typeface = SKTypeface.FromFile(fontFile);
            using var font = new SKFont(typeface, Number("font-size"));
            using var outline = font.GetTextPath(
                text.Value, new SKPoint(Number("x") - font.MeasureText(text.Value) / 2, Number("y")));
            text.ReplaceWith(new XElement(
                drawing.Name.Namespace + "path", text.Attribute("fill"), new XAttribute("d", outline.ToSvgPathData())));
        }

        return drawing;
    }
}
