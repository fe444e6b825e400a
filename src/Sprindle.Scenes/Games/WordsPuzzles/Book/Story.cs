using Sprindle.Scenes.Characters;

namespace Sprindle.Scenes.Games.WordsPuzzles.Book;

/// <summary>
/// One thing drawn in a picture: a figure of the cast ("fox", "tumlo") standing with its feet at the point, or a picture
/// ("emoji/crab") with its middle there, as tall as asked and as wide as it is drawn. Points and heights are in the units of
/// a place's backdrop, 1920 × 1080, whose ground lies near y = -350. A picture drawn aslant, like the rocket, can be turned
/// upright by <paramref name="Turn"/> degrees, counterclockwise.
/// </summary>
public readonly record struct Drawn(string What, float X, float Y, float Height, float Turn = 0);

/// <summary>What a page's picture shows: a place, seen about a point of it, and what is in it, back to front.</summary>
public sealed record Picture(string Backdrop, float Look, params Drawn[] Drawn)
{
    /// <summary>
    /// A picture drawn in a window of a size, filled by the backdrop's height. A window wider than the one a page shows sees
    /// about a point nearer the middle, so that it never looks past the backdrop's side.
    /// </summary>
    public Node Build(Vector2 window)
    {
        var scale = window.Y / Frame.Y;
        var reach = Math.Max(0, Frame.X / 2 - window.X / scale / 2);
        var frame = new Node("Frame").Sized(Frame).At(-Math.Clamp(Look, -reach, reach) * scale, 0).Scaled(scale).With(
            new Node("Backdrop").Sized(Frame).With(new Image(Sprites.Get(Backdrop)) { KeepsAspect = false }));
        foreach (var (what, x, y, height, turn) in Drawn)
        {
            var node = Cast.Of(what, height) ?? throw new FormatException($"'{what}' is nothing a picture can show");
            if (node.Find<Image>()?.Sprite?.Size is { } drawn && drawn.X > drawn.Y)
                node.Sized(height * drawn.X / drawn.Y, height);
            frame.Add(node.At(x, y).Rotated(turn));
        }

        return new Node("Picture").Sized(window).With(new Mask(30), frame);
    }

    public static readonly Vector2 Frame = new(1920, 1080);
}

/// <summary>
/// A story book: its title, its cover, and a picture for each page of its text. The text is in the voice script, a line a
/// page, read as one clip, voice/books/<paramref name="Id"/>.
/// </summary>
public sealed record Story(string Id, string Title, Suits Suits, Color Cover, Picture Front, params Picture[] Pages)
{
    public string Narration => $"voice/books/{Id}";

    /// <summary>The picture the book is known by in the lists: the last thing its cover shows, unless it names another.</summary>
    public string Icon
    {
        get => field ?? Front.Drawn.Last(drawn => drawn.What.Contains('/')).What;
        init;
    }

    /// <summary>The size of the words, which grows smaller as the pages hold more of them.</summary>
    public float FontSize => Suits switch
    {
        Suits.Toddler => 104,
        Suits.PreK1 => 84,
        Suits.PreK2 => 76,
        Suits.Kindergarten => 66,
        _ => 58,
    };
}
