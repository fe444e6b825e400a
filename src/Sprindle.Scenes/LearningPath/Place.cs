namespace Sprindle.Scenes.LearningPath;

/// <summary>What footsteps fall on.</summary>
public enum Footing { Grass, Sand, Snow, Stone, Water, Wood }

/// <summary>How a tappable thing is shown. One that is painted is part of the backdrop already.</summary>
public enum Stance { Stands, Floats, Hangs, Painted }

/// <summary>Something to tap, named by a word of the vocabulary. Its true story is the line <c>things/&lt;word&gt;</c>.</summary>
/// <param name="Size">How large its picture is drawn.</param>
public sealed record Thing(string Word, Stance Stance, Vector2 Position, float Size)
{
    /// <summary>The room it takes, which answers a tap: its picture's square, or what a painted thing covers of the backdrop.</summary>
    public Vector2 Extent { get; init; } = new(Size);

    public Rect Body => Rect.Around(Position, Extent);

    public string Term => $"things/{Word.Replace(' ', '-')}";
}

/// <summary>What a place is known by in its backdrop, such as the jungle's waterfall: a card hides it if it must.</summary>
public sealed record Landmark(string Name, Rect Body)
{
    /// <summary>A landmark where the backdrop's picture has it, in the picture's pixels from its top left corner.</summary>
    public static Landmark InPicture(string name, float left, float top, float right, float bottom) => new(name, Rect.Between(
        new(left - Canvas.Width / 2, Canvas.Height / 2 - bottom), new(right - Canvas.Width / 2, Canvas.Height / 2 - top)));
}

/// <summary>One place of the learning path, in canvas pixels.</summary>
/// <param name="Emblem">The word whose picture stands for it on the map.</param>
/// <param name="Heights">The height of each stop. They are spread evenly from left to right.</param>
public sealed record Place(LocationType Location, string Emblem, Footing Footing, float[] Heights, Thing[] Things)
{
    private const float FirstStop = -630, LastStop = 750;

    /// <summary>What moves here, besides the backdrop's own small life.</summary>
    public Func<Node>? Decoration { get; init; }

    /// <summary>
    /// Where the decoration plays, in canvas pixels: a card keeps clear of it as it does of a thing, and no hero on a stop stands
    /// in front of it.
    /// </summary>
    public Rect[] Scenery { get; init; } = [];

    /// <summary>What its backdrop is known by, which a card may cover if there is no other room for it.</summary>
    public Landmark[] Landmarks { get; init; } = [];

    public string NameTerm => $"places/{Key}";

    public string WelcomeTerm => $"path/welcome-{Key}";

    public IReadOnlyList<Vector2> Stops =>
        [.. Heights.Select((y, index) => new Vector2(float.Lerp(FirstStop, LastStop, index / (Heights.Length - 1f)), y))];

    private string Key => Location.ToString().ToLowerInvariant();
}
