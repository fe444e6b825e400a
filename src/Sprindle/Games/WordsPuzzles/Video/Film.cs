using System.Globalization;

namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>
/// A film of our own: a table of shots, each a backdrop with figures that appear, move and act, and the lines said over them,
/// with one tune under the whole. Everything in it is a function of the film's time, so it can be shown from any moment.
/// Places are in pixels of a 1920 × 1080 frame, from its middle, y up; times of a shot's rows are from the shot's start.
/// </summary>
public sealed record Film(string Id, float Length, string? Music, IReadOnlyList<Shot> Shots)
{
    /// <summary>The longest a film may run, in seconds.</summary>
    public const float LongestLength = 600;

    public const string Label = "films";

    /// <summary>Every line of the film, on the film's clock.</summary>
    /// <remarks>
    /// Loops rather than queries, here and where a film opens: the framework's query code over these tuples is not compiled
    /// ahead, and compiling it cost the first frames of a film some milliseconds.
    /// </remarks>
    public IEnumerable<(float At, FilmLine Line)> Lines
    {
        get
        {
            foreach (var shot in Shots)
            {
                foreach (var line in shot.Lines)
                    yield return (shot.Start + line.At, line);
            }
        }
    }

    /// <summary>The content ids the film draws and plays, besides its own table.</summary>
    public IEnumerable<string> Needs =>
        Shots.Select(shot => shot.Backdrop)
            .Concat(Shots.SelectMany(shot => shot.Figures).Select(figure => figure.What).Where(FilmFigure.IsPicture))
            .Concat(Shots.SelectMany(shot => shot.Lines).Select(line => $"voice/{line.Term}"))
            .Concat(Music is null ? [] : [Music])
            .Distinct();

    /// <summary>The shot on screen at a moment of the film.</summary>
    public Shot ShotAt(float seconds) => Shots.Last(shot => shot.Start <= Math.Max(seconds, 0));

    /// <summary>Whether an id names one of our films.</summary>
    public static bool IsFilmId(string? id) =>
        id is { Length: > 0 } && id.StartsWith(Label + "/", StringComparison.Ordinal) && Content.Has(id);

    /// <exception cref="FormatException">The table is no film.</exception>
    public static Film Parse(string id, IEnumerable<string[]> rows)
    {
        float? length = null;
        string? music = null;
        List<Shot> shots = [];
        foreach (var (number, row) in rows.Index())
        {
            try
            {
                Read(row);
            }
            catch (Exception error) when (error is FormatException or IndexOutOfRangeException or InvalidOperationException)
            {
                throw new FormatException($"{id}, row {number + 1} ({string.Join(' ', row)}): {error.Message}", error);
            }
        }

        if (length is not (> 0 and <= LongestLength) || shots.Count == 0 || shots[0].Start != 0)
            throw new FormatException($"{id} needs a length of up to {LongestLength} s, and a shot at 0.");
        if (shots[^1].Start >= length)
            throw new FormatException($"{id} has a shot that begins after its end.");
        return new(id, length.Value, music, shots);

        void Read(string[] row)
        {
            var shot = row[0] is "length" or "music" or "shot" ? null
                : shots.Count > 0 ? shots[^1] : throw new FormatException("a shot's row comes before any shot");
            switch (row[0])
            {
                case "length":
                    length = Seconds(row[1]);
                    break;
                case "music":
                    music = row[1];
                    break;
                case "shot":
                    var start = Seconds(row[1]);
                    if (shots.Count > 0 && start <= shots[^1].Start)
                        throw new FormatException("shots go in order of time");
                    shots.Add(new(start, row[2], [], [], [], []));
                    break;
                case "figure":
                    if (shot!.Figures.Exists(figure => figure.Name == row[1]))
                        throw new FormatException($"there are two figures named {row[1]}");
                    shot.Figures.Add(new(row[1], row[2], Point(row[3]), Seconds(row[4]), row.Length > 5 ? Seconds(row[5]) : 0));
                    break;
                case "move":
                    var move = new FigureMove(FigureOf(shot!, row[1]), Seconds(row[2]), Seconds(row[3]), Point(row[4]),
                        row.Length > 5 ? Seconds(row[5]) : null);
                    shot!.Moves.Insert(shot.Moves.FindLastIndex(other => other.At <= move.At) + 1, move);
                    break;
                case "act":
                    shot!.Acts.Add(new(FigureOf(shot, row[1]), Seconds(row[2]), row[3]));
                    break;
                case "say":
                    shot!.Lines.Add(new(Seconds(row[1]), row[2], row.Length > 3 ? FigureOf(shot, row[3]) : null));
                    break;
                default:
                    throw new FormatException($"'{row[0]}' is no kind of row");
            }
        }
    }

    /// <summary>The film of a content id, read from its table.</summary>
    public static Film Load(string id) => Parse(id, Content.Table(id));

    private static string FigureOf(Shot shot, string name) =>
        shot.Figures.Exists(figure => figure.Name == name) ? name : throw new FormatException($"there is no figure {name}");

    private static float Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 0 && float.IsFinite(value)
            ? value : throw new FormatException($"'{text}' is no number of seconds or pixels");

    private static Vector2 Point(string text) => text.Split(',') is [var x, var y]
        ? new(Number(x), Number(y)) : throw new FormatException($"'{text}' is no point x,y");

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value : throw new FormatException($"'{text}' is no number");
}

/// <summary>One shot: its start on the film's clock, its backdrop, and what happens in it.</summary>
public sealed record Shot(
    float Start, string Backdrop, List<FilmFigure> Figures, List<FigureMove> Moves, List<FigureAct> Acts, List<FilmLine> Lines)
{
    /// <summary>Where a figure stands and how tall it is at a moment of the shot, and whether it is on its way.</summary>
    public (Vector2 Place, float Height, bool IsMoving) Pose(FilmFigure figure, float seconds)
    {
        var (place, height, moving) = (figure.Place, figure.Height, false);
        // Moves are read in order of time.
        foreach (var move in Moves)
        {
            if (move.Figure != figure.Name)
                continue;
            if (seconds <= move.At)
                break;

            var done = move.Seconds <= 0 ? 1 : Math.Clamp((seconds - move.At) / move.Seconds, 0, 1);
            var eased = Ease.InOutQuad.At(done);
            (place, height) = (Vector2.Lerp(place, move.To, eased), height + ((move.Height ?? height) - height) * eased);
            moving |= done < 1;
        }

        return (place, height, moving);
    }

    /// <summary>How far a figure has grown in at a moment of the shot, from 0 to 1.</summary>
    public static float Growth(FilmFigure figure, float seconds) =>
        Ease.OutBack.At(Math.Clamp((seconds - figure.Appears) / FilmFigure.GrowSeconds, 0, 1));
}

/// <param name="What">
/// <c>tumlo</c>, <c>mouse</c>, a hero (<c>rabbit</c>), a picture's id (<c>emoji/apple</c>), a word in ink
/// (<c>text:red:#FF6B6B</c>) or a number or letter on a card (<c>card:3</c>).
/// </param>
/// <param name="Appears">When in its shot it grows in.</param>
public sealed record FilmFigure(string Name, string What, Vector2 Place, float Height, float Appears)
{
    public const float GrowSeconds = 0.45f;

    public static bool IsPicture(string what) => what.Contains('/', StringComparison.Ordinal) && !what.Contains(':', StringComparison.Ordinal);
}

/// <summary>A figure goes to a place (and may grow or shrink) from <paramref name="At"/>, taking so many seconds.</summary>
public sealed record FigureMove(string Figure, float At, float Seconds, Vector2 To, float? Height);

/// <summary>A figure of the cast plays one of its moves (<c>Happy</c>, <c>Wave</c>…).</summary>
public sealed record FigureAct(string Figure, float At, string State);

/// <summary>A line said at a moment of the shot; the figure that says it, if any, talks meanwhile.</summary>
public sealed record FilmLine(float At, string Term, string? Speaker);
