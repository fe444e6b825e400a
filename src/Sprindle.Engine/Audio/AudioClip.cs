using System.Globalization;

namespace Sprindle.Engine.Audio;

/// <summary>When a word of a spoken line begins and ends, in seconds.</summary>
public readonly record struct WordTime(float Start, float End);

/// <summary>A spoken line, a tune or a sound.</summary>
public sealed class AudioClip
{
    internal AudioClip(string id, float length) => (Id, Length) = (id, length);

    /// <summary>A clip of no length.</summary>
    public static AudioClip Silence { get; } = new("", 0);

    public string Id { get; }

    /// <summary>The last part of the id: "cat" for "voice/words/cat".</summary>
    public string Name => Id[(Id.LastIndexOf('/') + 1)..];

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsVoice => Id.StartsWith("voice/", StringComparison.Ordinal);

    /// <summary>What a voice clip says.</summary>
    public string Transcript => field ??= Comment("TITLE");

    /// <summary>When each of the <see cref="Transcript"/>'s words is said.</summary>
    public IReadOnlyList<WordTime> Words => field ??=
    [
        .. from word in Comment("WORDS").Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let times = Array.ConvertAll(word.Split('-'), time => float.Parse(time, CultureInfo.InvariantCulture))
           select new WordTime(times[0], times[1]),
    ];

    /// <summary>
    /// For a book read aloud: the text of each page, and the number in <see cref="Words"/> of its last word. Empty for a line.
    /// </summary>
    public IReadOnlyList<(string Text, int LastWord)> Pages => field ??= ReadPages();

    public override string ToString() => Id;

    private (string, int)[] ReadPages()
    {
        var texts = Comments("PAGE");
        var ends = Comment("PAGES").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return texts.Count == ends.Length
            ? [.. texts.Zip(ends, (text, end) => (text, int.Parse(end, CultureInfo.InvariantCulture)))]
            : throw new FormatException($"{Id} has {texts.Count} pages but the ends of {ends.Length}");
    }

    private string Comment(string name) => Comments(name) is [var value, ..] ? value : "";

    private IReadOnlyList<string> Comments(string name) => (IsVoice ? AllComments : null)?.GetValueOrDefault(name) ?? [];

    private Dictionary<string, List<string>> AllComments
    {
        get
        {
            if (field is null)
            {
                using var file = Content.Open(Id);
                field = VorbisComments.Read(file);
            }

            return field;
        }
    }
}
