/*
 * Bakes a repository's assets and packages from the command line. It sets up the sources, some of
 * which share the emoji package or the drawings, runs them through one oven and prints the errors.
 * It exits with 2 for wrong arguments, 1 after errors and 0 otherwise.
 */
using Sprindle.Baker;
using Sprindle.Baker.Sources;

if (args is not [var root, var output, var ledger])
{
    Console.Error.WriteLine("Usage: Sprindle.Baker REPOSITORY OUTPUT-FOLDER LEDGER-FILE");
    return 2;
}

var assets = Path.Combine(root, "assets");
var packages = Path.Combine(root, "node_modules");
var emoji = new EmojiPackage(packages);
var drawings = new Drawings(Path.Combine(assets, "pictures"), emoji);
ISource[] sources =
[
    drawings,
    new Series(Path.Combine(assets, "series"), drawings, new Lettering(Path.Combine(packages, FontPackages.TitleFont))),
    new Pages(Path.Combine(assets, "pages")),
    emoji,
    new FontPackages(packages),
    new Recordings(Path.Combine(assets, "audio")),
    new Tables(assets),
    new Worksheets(assets, packages, emoji),
];

var errors = new Oven(output, ledger).Bake(sources);
foreach (var error in errors)
    Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;
