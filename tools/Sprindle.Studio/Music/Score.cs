/*
 * Parses the text notation into parts whose notes are timed in bars. ReadAll cuts the score files
 * into one text for each heading, and the constructor cuts such a text into entries: the heading
 * with its settings, then the staves, which ReadPart turns into notes with the help of Pitches.
 * Parsing errors are thrown as FormatException and leave the constructor as a StudioException that
 * names the score.
 */
namespace Sprindle.Studio.Music;

/// <summary>A note, timed in bars. It slides to <paramref name="EndPitch"/> where that differs.</summary>
public sealed record Note(double Start, double Length, int Pitch, int EndPitch);

/// <summary>What one instrument plays. Volume runs from 0 to 100, pan from -100 to 100.</summary>
public sealed record Part(string Instrument, int Volume, int Pan, List<Note> Notes);

/// <summary>A tune or a sound, read from the notation that assets/README.md describes.</summary>
public sealed class Score : IRecipe
{
    private readonly Dictionary<string, int> _settings;

    /// <param name="text">A heading such as <c>[sounds/pop] tempo=240</c>, then one entry for each part.</param>
    public Score(string text)
    {
        // A line that begins with a space continues the entry above it.
        var entries = text.Replace("\n ", " ").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var heading = Words(entries[0]);
        Id = heading[0].Trim('[', ']');
        // Joining the words again makes Source indifferent to spacing and wrapping, while a change
        // to Band's loudness figures alters it.
        Source = $"{Band.Settings}\n{string.Join('\n', entries.Select(entry => string.Join(' ', Words(entry))))}";
        try
        {
            if (!IsMusic && !Id.StartsWith("sounds/", StringComparison.Ordinal))
                throw new FormatException("an id begins with music/ or sounds/");

            _settings = Settings(heading, new() { ["tempo"] = 120, ["beats"] = 4, ["gain"] = 0, ["reverb"] = IsMusic ? 40 : 15 });
            var staves = entries[1..].Select(Stave).ToList();
            // Without a chords stave, Find returns a default tuple, so chords is null.
            var chords = staves.Find(stave => stave.Head[0] == "chords").Bars;
            // The chords, if given, fix the length of the score, otherwise the longest stave does.
            // ReadPart reads Bars, so this must be set first.
            Bars = chords?.Length ?? staves.Max(stave => stave.Bars.Length);
            Parts = [.. from stave in staves where stave.Head[0] != "chords" select ReadPart(stave.Head, stave.Bars, chords)];
        }
        catch (FormatException error)
        {
            throw new StudioException($"{Id}: {error.Message}.");
        }
    }

    public string Id { get; }
    public string Source { get; }
    public int Bars { get; }
    public IReadOnlyList<Part> Parts { get; }
    public bool IsMusic => Id.StartsWith("music/", StringComparison.Ordinal);
    /// <summary>
    /// At tempo 120 with 4 beats, a bar lasts 60 * 4 / 120 = 2 seconds.
    /// </summary>
    public double BarSeconds => 60.0 * _settings["beats"] / _settings["tempo"];
    public int Gain => _settings["gain"];
    public int Reverb => _settings["reverb"];

    /// <summary>
    /// The newline put in front lets a heading on the very first line be found like the others;
    /// Skip drops whatever precedes the first heading.
    /// </summary>
    public static List<Score> ReadAll(string assets) =>
    [
        .. from file in Directory.GetFiles(Path.Combine(assets, "scores"), "*.score").Order()
           let lines = File.ReadLines(file).Where(line => !line.TrimStart().StartsWith('#'))
           from text in ("\n" + string.Join('\n', lines)).Split("\n[").Skip(1)
           select new Score(text),
    ];

    private Part ReadPart(string[] head, string[][] bars, string[][]? chords)
    {
        if (!Instruments.Exists(head[0]))
            throw new FormatException($"there is no instrument called {head[0]}");

        var settings = Settings(head, new() { ["volume"] = 80, ["pan"] = 0, ["octave"] = 4, ["from"] = 1, ["to"] = Bars });
        // Bars are written from 1 and inclusive: from=3 to=6 gives indexes 2 to 5, which a stave
        // of two bars fills by playing twice.
        var (first, end) = (settings["from"] - 1, settings["to"]);
        if (end > Bars || (end - first) % bars.Length != 0)
            throw new FormatException($"the {bars.Length} bars of {head[0]} do not fill bars {first + 1} to {end} of {Bars}");

        List<Note> notes = [];
        // Counts the notes at the end of the list that the latest step struck. A "-" lengthens
        // just those, even across a bar line; after a rest the count is 0 and nothing grows.
        var sounding = 0;
        for (var bar = first; bar < end; bar++)
        {
            var steps = bars[(bar - first) % bars.Length];
            foreach (var (index, step) in steps.Index())
            {
                var length = 1.0 / steps.Length;
                if (step == "-")
                {
                    // The length added is that of a step in the current bar: a quarter-bar note
                    // held into a bar of two steps lasts 0.25 + 0.5.
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }
                // Chords share their bar evenly: with 2 chords and 8 steps, steps 0 to 3 take the
                // first and 4 to 7 the second. The bar is that of the score, so a repeated stave
                // follows the chords.
                var chord = chords?[bar][index * chords[bar].Length / steps.Length];
                var names = step == "." ? [] : step.Split('+');
                var struck = names.SelectMany(name => Pitches.Of(name, chord, settings["octave"])).ToList();
                notes.AddRange(struck.Select(pitch => new Note(bar + index * length, length, pitch.From, pitch.To)));
                sounding = struck.Count;
            }
        }
        return new(head[0], settings["volume"], settings["pan"], notes);
    }

    /// <summary>
    /// Empty bars are dropped, so a "|" at either end does no harm, but a silent bar must be
    /// written with a ".".
    /// </summary>
    private static (string[] Head, string[][] Bars) Stave(string entry) =>
        entry.Split(':', StringSplitOptions.TrimEntries) is [{ Length: > 0 } head, { Length: > 0 } bars]
            ? (Words(head), [.. bars.Split('|').Select(Words).Where(steps => steps.Length > 0)])
            : throw new FormatException($"expected \"instrument: notes\" in \"{entry}\"");

    /// <summary>
    /// The dictionary passed in serves as both the defaults and the list of allowed names; it is
    /// filled in place, and a repeated setting keeps its last value.
    /// </summary>
    private static Dictionary<string, int> Settings(string[] head, Dictionary<string, int> settings)
    {
        foreach (var word in head[1..])
        {
            if (word.Split('=') is not [var name, var text] || !settings.ContainsKey(name) || !int.TryParse(text, out var value))
                throw new FormatException($"{word} is not one of the settings {string.Join(", ", settings.Keys)}");

            settings[name] = value;
        }
        return settings;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
