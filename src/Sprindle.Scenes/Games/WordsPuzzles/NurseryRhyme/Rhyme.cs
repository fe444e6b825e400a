using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Games.WordsPuzzles.NurseryRhyme;
using Sprindle.Scenes.Games.WordsPuzzles.Book;
using Sprindle.Toolkit.Scroll.World;
using TextClickStateSetter = Sprindle.Games.WordsPuzzles.NurseryRhyme.TextClickStateSetter;

namespace Sprindle.Scenes.Games.WordsPuzzles.NurseryRhyme;

/// <summary>
/// A nursery rhyme: a picture for each of its verses. The words are in the voice script, a line a verse, read as one clip,
/// voice/rhymes/<paramref name="Id"/>.
/// </summary>
public sealed record Rhyme(string Id, string Title, Suits Suits, Color Color, params Picture[] Verses)
{
    /// <summary>From the middle of one verse's card to the next, in canvas pixels.</summary>
    public const float Spacing = 1560;

    /// <summary>
    /// The size of every verse of every rhyme, the largest at which the longest verse fits its card: a short verse is not
    /// set smaller for being among older children's rhymes.
    /// </summary>
    public const float FontSize = 70;

    /// <summary>How much larger the word being read is set.</summary>
    public const float LitSize = 1.12f;

    private static readonly Vector2 Card = new(1400, 780), Window = new(620, 620);

    /// <summary>The room for a verse's words, beside its picture.</summary>
    public static readonly Vector2 Words = new(Card.X - Window.X - 140, Card.Y - 100);

    public string Narration => $"voice/rhymes/{Id}";

    /// <summary>A verse's words as they are set on its card, wrapped to <see cref="Words"/>.</summary>
    public static Label Verse(string text) => new(text)
    {
        Font = Font.Learning, FontSize = FontSize, MinFontSize = 36, Color = Palette.Ink, Wraps = true,
    };

    /// <summary>The verses side by side on a scroll that comes to rest on one at a time.</summary>
    public Node Build()
    {
        var narration = Sprindle.Games.WordsPuzzles.Book.Narration.Of(Clips.Get(Narration));
        if (narration.Pages.Count != Verses.Length)
            throw new FormatException($"{Narration} has {narration.Pages.Count} verses, and the rhyme pictures for {Verses.Length}");

        var labels = narration.Pages.Select(Verse).ToArray();
        var cards = labels.Zip(Verses).Select((verse, index) => Kit.Card(Card.X, Card.Y).Named($"Verse {index + 1}").With(
            verse.Second.Build(Window).At(-Card.X / 2 + 40 + Window.X / 2, 0),
            new Node("Words").Sized(Words).At(Window.X / 2 + 10, 0)
                .With(verse.First, new WordClick(verse.First))));
        var setup = new ScrollConfiguration(ScrollDirection.Horizontal, Spacing / Canvas.PixelsPerUnit);
        var move = new ScrollMoveBehaviour(setup) { MoveSpeed = 1 };
        var snap = new ScrollDirectionSnapBehaviour(setup, move);
        var sound = new AudioSource();
        var sync = new PageAudioTextSync(sound, narration, labels) { HighlightColor = Palette.Coral, HighlightSizeMultiplier = LitSize };
        var pages = new Node("Verses").With(cards);
        return new Node($"Rhyme {Id}") { new NurseryRhymeContainer() }.Sized(1920, 820).At(0, -40).With(
            new Node("Scroll") { Image.HitArea(), pages }.Sized(1920, 820)
                .Scrolling(pages, new ScrollContentsPlacer(setup), move, snap, new ScrollEndSequence(snap)),
            new Node("Reading") { sound, sync },
            new Narrator(snap), new AutoPlayer(sync, snap), new TextClickStateSetter(sync, snap));
    }
}
