namespace Sprindle.Studio.Music;

/// <summary>Turns the names in a score into MIDI note numbers.</summary>
internal static class Pitches
{
    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>A note (C#5), a slide (C4>G5), a drum, the whole chord (x) or one of its degrees (1, 3, 5, 8, 10, 12).</summary>
    public static IEnumerable<(int From, int To)> Of(string name, string? chord, int octave)
    {
        if (name.Split('>') is [var from, var to])
            return [(Note(from), Note(to))];

        int[] pitches = Instruments.Drums.TryGetValue(name, out var drum) ? [drum]
            : name is not ("x" or [>= '0' and <= '9', ..]) ? [Note(name)]
            : InChord(name, chord ?? throw new FormatException($"{name} needs chords"), octave);
        return pitches.Select(pitch => (pitch, pitch));
    }

    private static int Note(string name) =>
        int.TryParse(AfterRoot(name, out var root), out var octave)
            ? C(octave) + root
            : throw new FormatException($"the note {name} needs an octave");

    private static int[] InChord(string degree, string chord, int octave)
    {
        if (!ChordKinds.TryGetValue(AfterRoot(chord, out var root), out var tones))
            throw new FormatException($"{chord} is not a chord");

        // A whole chord is folded into one octave, so that one chord moves smoothly to the next.
        if (degree == "x")
            return [.. tones.Select(tone => C(octave) + (root + tone + 12) % 12)];

        var index = Array.IndexOf(["1", "3", "5", "8", "10", "12"], degree);
        return index >= 0
            ? [C(octave) + root + tones[index % 3] + index / 3 * 12]
            : throw new FormatException($"{degree} is not a degree of a chord");
    }

    private static string AfterRoot(string name, out int root)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"{name} is not a note");

        var accidental = name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        root = "C D EF G A B".IndexOf(name[0]) + accidental;
        return name[(accidental == 0 ? 1 : 2)..];
    }

    private static int C(int octave) => 12 * (octave + 1);
}
