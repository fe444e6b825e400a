using Sprindle.Games.WordsPuzzles.Video;
using Sprindle.Scenes.Characters;

namespace Sprindle.Scenes.Games.WordsPuzzles.Video;

/// <summary>
/// Draws a film live, in its node's rectangle, from the cast, our pictures and letters: every shot is laid out from the
/// film's time alone, so the picture is right after any seek. Figures of the cast walk while they move and talk while their
/// line is said; what they act is played as the film runs through it.
/// </summary>
public sealed class FilmStage : Component, IFilmScreen
{
    public static readonly Vector2 FrameSize = new(1920, 1080);

    private readonly List<Scene> _scenes = [];
    private (float From, float To, string? Speaker)[] _lines = [];
    private Node _frame = null!;
    private Film? _film;
    private float _shown = -1;
    private string? _talking;

    public Task Open(Film film)
    {
        _film = film;
        // Loops, as in Film.Lines.
        _lines = new (float, float, string?)[film.Shots.Sum(shot => shot.Lines.Count)];
        var next = 0;
        foreach (var (at, line) in film.Lines)
            _lines[next++] = (at, at + Localization.Clip(line.Term).Length, line.Speaker);
        _frame?.Destroy();
        _scenes.Clear();
        _frame = new Node("Frame").Sized(FrameSize);
        foreach (var shot in film.Shots)
        {
            var node = new Node($"Shot at {shot.Start}").Sized(FrameSize).Inactive()
                .With(new Node("Backdrop").Sized(FrameSize).With(new Image(Sprites.Get(shot.Backdrop)) { KeepsAspect = false }));
            var figures = new (FilmFigure Figure, Node Node, Figure? Cast)[shot.Figures.Count];
            for (var index = 0; index < figures.Length; index++)
            {
                figures[index] = Draw(shot.Figures[index], index);
                node.With(figures[index].Node);
            }

            _scenes.Add(new(shot, node, figures));
            _frame.With(node);
        }

        Node.With(_frame);
        Fit();
        return Sprites.Prepare(_frame);
    }

    public void Show(float seconds)
    {
        if (_film is null)
            return;

        var shot = _film.ShotAt(seconds);
        var local = seconds - shot.Start;
        var before = _shown - shot.Start;
        _talking = null;
        foreach (var (from, to, speaker) in _lines)
        {
            if (from <= seconds && seconds < to)
                _talking = speaker;
        }

        foreach (var scene in _scenes)
        {
            var isShown = scene.Shot == shot;
            scene.Node.IsActive = isShown;
            if (!isShown)
                continue;

            foreach (var (figure, node, cast) in scene.Figures)
            {
                var (place, height, moving) = shot.Pose(figure, local);
                node.LocalPosition = place;
                node.Scale = new(Shot.Growth(figure, local) * height / figure.Height);
                if (cast is null)
                    continue;

                cast.Animator.SetBool("Movement", moving);
                foreach (var act in shot.Acts)
                {
                    if (act.Figure == figure.Name && before < act.At && act.At <= local)
                        cast.Animator.SetTrigger(TriggerOf(act.State));
                }
            }
        }

        _shown = seconds;
    }

    protected override void LateUpdate() => Fit();

    private static string TriggerOf(string state) => state switch
    {
        Figure.Happy or Figure.Sad or Figure.Angry => state,
        Figure.Wave => "Animation",
        _ => throw new FormatException($"'{state}' is no move of the cast that a film can ask for"),
    };

    /// <summary>The frame fills the node's rectangle as far as it can without being cut.</summary>
    private void Fit()
    {
        if (_frame is null)
            return;

        var size = Node.Rect.Size;
        _frame.Scale = new(MathF.Min(size.X / FrameSize.X, size.Y / FrameSize.Y));
        _frame.LocalPosition = Node.Rect.Center;
    }

    private (FilmFigure Figure, Node Node, Figure? Cast) Draw(FilmFigure figure, int index)
    {
        var node = figure.What switch
        {
            ['t', 'e', 'x', 't', ':', .. var text] => Word(text, figure.Height),
            ['c', 'a', 'r', 'd', ':', .. var text] => Card(text, figure.Height, Palette.Tile(index)),
            var what => Cast.Of(what, figure.Height) ?? throw new FormatException($"'{what}' is nothing a film can show"),
        };
        node.Named(figure.Name).Scale = Vector2.Zero;
        var cast = node.Find<Figure>();
        if (cast is not null)
            cast.SpeaksWhile = () => _talking == figure.Name;
        return (figure, node, cast);
    }

    private static Node Word(string text, float height) => text.Split(':') switch
    {
        [var word] => Outlined(word, height, Palette.Ink),
        [var word, var color] when Color.TryParse(color, out var ink) => Outlined(word, height, ink),
        _ => throw new FormatException($"'{text}' is no word with a colour"),
    };

    /// <summary>
    /// A word in a thick outline, ink round a coloured one and white round an ink one, so that it reads on any backdrop,
    /// even one of its own colour.
    /// </summary>
    private static Node Outlined(string word, float height, Color color)
    {
        var letters = Kit.Letters(word, height, color);
        letters.Get<Label>().Outline = (color == Palette.Ink ? Color.White : Palette.Ink, height * 0.05f);
        return letters;
    }

    /// <summary>A number or a letter on a disc, with its ink shadow.</summary>
    private static Node Card(string text, float height, Color color) => new Node("Card").Sized(height).With(
        Kit.Disc(height, Palette.Ink.WithAlpha(0.14f)).Named("Shadow").At(0, -height * 0.07f),
        Kit.Disc(height, color).With(Kit.TileLetters(text, height * 0.62f)));

    private sealed record Scene(Shot Shot, Node Node, (FilmFigure Figure, Node Node, Figure? Cast)[] Figures);
}
