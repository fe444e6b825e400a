namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>When one spoken word begins and ends, in seconds, and whether it is the last of its page.</summary>
public readonly record struct WordTiming(float Start, float End, bool EndsPage);

/// <summary>
/// A text read aloud: one clip of it all, a timing for each spoken word in reading order, and the text of each page. The words of
/// a page's text, as a label counts them, are its timings, one for one.
/// </summary>
public sealed record Narration(AudioClip Clip, IReadOnlyList<WordTiming> Timings, IReadOnlyList<string> Pages, int FirstTiming = 0)
{
    /// <summary>A clip that the voice tool made of a book's pages.</summary>
    public static Narration Of(AudioClip clip)
    {
        var ends = clip.Pages.Select(page => page.LastWord).ToHashSet();
        return new(clip, [.. clip.Words.Select((word, index) => new WordTiming(word.Start, word.End, ends.Contains(index)))],
            [.. clip.Pages.Select(page => page.Text)]);
    }
}

/// <summary>One page of a narration: its first and last timing, and the label that shows it.</summary>
public sealed record PageTimingData(int StartTimingId, int EndTimingId, Label Text);
