/*
 * Holds the vocabulary of the notation as lookup tables. Score admits a part only if Exists knows
 * its instrument, Band sends the number from Programs, and Pitches turns the names in Drums into
 * note numbers.
 */
namespace Sprindle.Studio.Music;

/// <summary>The names a score may use, with their General MIDI numbers.</summary>
internal static class Instruments
{
    public const string DrumKit = "drums";

    /// <summary>
    /// Numbers count from 0, as MIDI sends them. The drum kit needs its entry too, since both
    /// Exists and Band look it up here.
    /// </summary>
    public static readonly Dictionary<string, int> Programs = new()
    {
        ["piano"] = 0, ["electric-piano"] = 4, ["celesta"] = 8, ["glockenspiel"] = 9, ["music-box"] = 10, ["vibraphone"] = 11,
        ["marimba"] = 12, ["xylophone"] = 13, ["bells"] = 14, ["dulcimer"] = 15, ["accordion"] = 21, ["harmonica"] = 22,
        ["guitar"] = 24, ["bass"] = 32, ["violin"] = 40, ["cello"] = 42, ["pizzicato"] = 45, ["harp"] = 46, ["timpani"] = 47,
        ["strings"] = 49, ["choir"] = 53, ["trumpet"] = 56, ["tuba"] = 58, ["horn"] = 60, ["saxophone"] = 65, ["oboe"] = 68,
        ["bassoon"] = 70, ["clarinet"] = 71, ["flute"] = 73, ["recorder"] = 74, ["pan-flute"] = 75, ["whistle"] = 78,
        ["ocarina"] = 79, ["pad"] = 89, ["banjo"] = 105, ["koto"] = 107, ["kalimba"] = 108, ["steel-drum"] = 114,
        ["woodblock"] = 115, ["bird"] = 123, [DrumKit] = 0,
    };

    /// <summary>
    /// These are note numbers, not programs: on the drum channel the pitch selects the drum.
    /// </summary>
    public static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36, ["rim"] = 37, ["snare"] = 38, ["clap"] = 39, ["hat"] = 42, ["tom"] = 45, ["cymbal"] = 49,
        ["tambourine"] = 54, ["cowbell"] = 56, ["bongo"] = 60, ["low-bongo"] = 61, ["conga"] = 63, ["low-conga"] = 64,
        ["maracas"] = 70, ["claves"] = 75, ["block"] = 76, ["low-block"] = 77, ["triangle"] = 81, ["shaker"] = 82,
        ["sleigh"] = 83,
    };

    /// <summary>
    /// Foley's names pass although they have no program; Band keeps them away from the lookup in
    /// Programs.
    /// </summary>
    public static bool Exists(string name) => Programs.ContainsKey(name) || Foley.Makes(name);
}
