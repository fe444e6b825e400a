/*
 * Loads each icon's drawing into one dictionary at construction, then adds the aliases as further
 * names for their parents' drawings. Both Svg and Recipes read from it, and Svg throws for a name
 * that it lacks. Recipes digests the same SVG text that it paints, so a changed drawing changes
 * its recipe's digest.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sprindle.Baker.Sources;

/// <summary>
/// The flat picture package, as "emoji/name". Skin-tone variants are not baked, though a drawing can embed them.
/// </summary>
public sealed partial class EmojiPackage : ISource
{
    private const int Size = 384;

    private readonly string _folder;
    private readonly Dictionary<string, string> _bodies = [];

    public EmojiPackage(string packages)
    {
        _folder = Path.Combine(packages, "@iconify-json", "fluent-emoji-flat");
        using var set = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(_folder, "icons.json")));
        foreach (var icon in set.RootElement.GetProperty("icons").EnumerateObject())
            _bodies[icon.Name] = icon.Value.GetProperty("body").GetString()!;
        foreach (var alias in set.RootElement.GetProperty("aliases").EnumerateObject())
        {
            // The parent must be in the dictionary already, as an icon or as an alias listed
            // earlier, or this lookup throws.
            var body = _bodies[alias.Value.GetProperty("parent").GetString()!];
            var mirrored = alias.Value.TryGetProperty("hFlip", out _);
            // The matrix maps x to 32 - x, so a point at 4 lands at 28 and the mirrored drawing
            // stays inside the 32-unit view box.
            _bodies[alias.Name] = mirrored ? $"""<g transform="matrix(-1 0 0 1 32 0)">{body}</g>""" : body;
        }
    }

    public string Svg(string name) => _bodies.TryGetValue(name, out var body)
        ? $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32" width="{Size}" height="{Size}">{body}</svg>"""
        : throw new KeyNotFoundException($"The picture package has no '{name}'.");

    public IEnumerable<Recipe> Recipes() => _bodies.Keys
        .Where(name => !IsSkinTone(name))
        .Select(name => new Recipe(
            $"emoji/{name}", () => Recipe.Digest(Svg(name)), () => [Painter.Whole($"emoji/{name}", Svg(name), Size, Size)]))
        .Append(Recipe.ForFile(Path.Combine(_folder, "info.json"), Licence));

    /// <summary>
    /// The ending alone is not proof, as a plain name may end in "-dark" too. It counts as a tone
    /// only when the same stem also exists with "-medium-dark".
    /// </summary>
    private bool IsSkinTone(string name) => Tone().IsMatch(name) && _bodies.ContainsKey(Tone().Replace(name, "-medium-dark"));

    // The package names its author and licence but does not carry the licence's text.
    private static Baked Licence(byte[] info)
    {
        using var document = JsonDocument.Parse(info);
        string Field(string group, string name) => document.RootElement.GetProperty(group).GetProperty(name).GetString()!;
        var notice = $"{document.RootElement.GetProperty("name")}\nCopyright (c) {Field("author", "name")}\n"
            + $"{Field("license", "title")} licence: {Field("license", "url")}\n";
        return new("licences/pictures", "txt", Encoding.UTF8.GetBytes(notice));
    }

    /// <summary>
    /// The leftmost match wins, so "-medium-light" is cut off whole and not just its "-light".
    /// </summary>
    [GeneratedRegex("-(medium-light|medium-dark|light|medium|dark)$")]
    private static partial Regex Tone();
}
