using System.Text.RegularExpressions;

namespace Sprindle.Studio.Voice;

/// <summary>One spoken line: as it is written, and as it is said, with phonemes in braces.</summary>
public sealed record VoiceLine(string Id, string Written, string Said) : IRecipe
{
    /// <summary>A word or a letter on its own is something to learn, and is said more slowly than a sentence.</summary>
    public double Speed => Written.Contains(' ') ? 0.88 : Written is [>= 'A' and <= 'Z', '.'] ? 0.8 : 0.76;

    /// <summary>A letter's name or sound said by itself, as the alphabet's own clips say them.</summary>
    public bool IsLetterAlone =>
        Written is [>= 'A' and <= 'Z', '.'] && Id.Split('/') is ["voice", "letters" or "phonics", _];

    public string Source =>
        FormattableString.Invariant($"{Speed} {Speaker.Mastering}\n{Written}\n{Said}") +
        (IsLetterAlone ? $"\nthen {Speaker.Unheard}" : "");
}

/// <summary>
/// A book read aloud, as one clip: each of its pages is one line of the script, and the clip knows where each page ends.
/// </summary>
public sealed record ReadAloud(string Id, VoiceLine[] Pages) : IRecipe
{
    public string Source =>
        FormattableString.Invariant($"pages {Speaker.PagePause}\n{string.Join("\n", Pages.Select(page => page.Source))}");
}

/// <summary>Reads every line there is to speak: the tables in assets/voice, and the words.</summary>
public static partial class VoiceScript
{
    /// <summary>
    /// Tables whose rows are pages, with ids of the form "book/page". The pages of one book become one clip,
    /// voice/table/book, in the order the table gives them.
    /// </summary>
    public static readonly string[] ReadAloudTables = ["books", "rhymes"];

    public static List<IRecipe> Read(string assets)
    {
        var pronunciations = new Dictionary<string, string>();
        foreach (var row in Rows(Path.Combine(assets, "pronunciations.tsv"), columns: 2))
            pronunciations[row[0]] = row[1];

        var words = Rows(Path.Combine(assets, "words.tsv"), columns: 1).ToList();
        foreach (var word in words.Where(row => row is [_, _, { Length: > 0 }, ..]))
            pronunciations.TryAdd(word[0], word[2]);

        var tables = Directory.GetFiles(Path.Combine(assets, "voice"), "*.tsv").Order()
            .Select(table => (Name: Path.GetFileNameWithoutExtension(table), Path: table)).ToList();
        var lines =
            from table in tables
            where !ReadAloudTables.Contains(table.Name)
            from row in Rows(table.Path, columns: 2)
            select Line($"voice/{table.Name}/{row[0]}", row[1], pronunciations);
        var books =
            from table in tables
            where ReadAloudTables.Contains(table.Name)
            from book in Rows(table.Path, columns: 2).GroupBy(row => BookOf(table.Name, row[0]))
            select new ReadAloud($"voice/{table.Name}/{book.Key}",
                [.. book.Select(row => Line($"voice/{table.Name}/{row[0]}", row[1], pronunciations))]);
        var spokenWords =
            from word in words.Select(row => row[0])
            let text = pronunciations.TryGetValue(word, out var phonemes) ? $"{{{word}|{phonemes}}}" : word
            select Line($"voice/words/{word}", text, pronunciations);
        return [.. lines.Concat(spokenWords).Distinct(), .. books];
    }

    private static string BookOf(string table, string id) => id.Split('/') is [{ Length: > 0 } book, { Length: > 0 }]
        ? book
        : throw new StudioException($"{table}.tsv: \"{id}\" is no page; write book/page.");

    public static VoiceLine Line(string id, string text, IReadOnlyDictionary<string, string> pronunciations)
    {
        text = text.Replace('’', '\'').Replace("…", "...");
        var written = Braces().Replace(text, match => match.Groups["written"].Value.Trim('/'));
        var said = BracesOrWord().Replace(text, match =>
        {
            var braced = Braces().Match(match.Value);
            var phonemes = braced.Groups["phonemes"].Success
                ? braced.Groups["phonemes"].Value
                : pronunciations.GetValueOrDefault(braced.Success ? match.Value : match.Value.ToLowerInvariant());
            if (phonemes is null && !braced.Success)
                return match.Value;

            return phonemes is not null && Phonemes().IsMatch(phonemes + " ")
                ? $"{{{phonemes}}}"
                : throw new StudioException($"{id}: cannot pronounce {match.Value}. assets/README.md lists the phonemes.");
        });
        if (!said.Any(char.IsAsciiLetterOrDigit) || said.Any(letter => !char.IsAscii(letter)))
            throw new StudioException($"{id}: the voice reads plain English letters only; give other words as phonemes.");

        return new(id, written, said);
    }

    private static IEnumerable<string[]> Rows(string path, int columns) =>
        from line in File.Exists(path) ? File.ReadLines(path) : []
        where line.Trim().Length > 0 && line[0] != '#'
        let row = line.Split('\t', StringSplitOptions.TrimEntries)
        select row.Length >= columns ? row : throw new StudioException($"{Path.GetFileName(path)}: no tab in \"{line}\".");

    [GeneratedRegex(@"\{(?<written>[^}|]*)(\|(?<phonemes>[^}]*))?\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"\{[^}]*\}|[\p{L}][\p{L}'-]*")]
    private static partial Regex BracesOrWord();

    [GeneratedRegex("^(((aa|ae|ah|ao|aw|ax|ay|eh|er|ey|ih|iy|ow|oy|uh|uw)[01]?|ch|dh|hh|jh|ng|sh|th|zh|[bdfgklmnprstvwyz]) )+$")]
    private static partial Regex Phonemes();
}
