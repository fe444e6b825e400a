using System.Security;
using System.Xml.Linq;

namespace Sprindle.Baker.Sources;

/// <summary>
/// One drawing with {blanks}, baked once for each row of the table beside it. The first line names the columns.
/// </summary>
public sealed class Series(string folder, Drawings drawings, Lettering lettering) : ISource
{
    public IEnumerable<Recipe> Recipes() =>
        from file in Recipe.Files(folder, "svg")
        let lines = File.ReadAllLines(Path.ChangeExtension(file.Path, "tsv"))
        let columns = lines[0].TrimStart('#', ' ').Split('\t')
        from row in lines.Where(line => line is not ("" or ['#', ..])).Select(line => line.Split('\t'))
        select drawings.RecipeFor($"{file.Path} ({row[0]})", $"{file.Id}/{row[0]}", () => Fill(file.Path, columns.Zip(row)));

    private XElement Fill(string path, IEnumerable<(string Column, string Value)> cells) => lettering.Outline(XElement.Parse(
        cells.Aggregate(
            File.ReadAllText(path), (svg, cell) => svg.Replace($"{{{cell.Column}}}", SecurityElement.Escape(cell.Value)))));
}
