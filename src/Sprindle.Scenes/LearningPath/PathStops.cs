using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Path;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// The round buttons along a path: a tick when passed, a star when waiting, a present for a prize, a lock when closed. A
/// passed stop is leaf green in every place, and the waiting one sun yellow.
/// </summary>
public static class PathStops
{
    public const float Size = 132;

    /// <summary>
    /// How far above the middle of its stop a hero's feet stand: at the rim, so that boots, big feet and a floating bob
    /// leave the whole stop in sight.
    /// </summary>
    public const float Stand = Size * 0.52f;

    private const string Present = "emoji/wrapped-gift";

    public static ILevelPresenterFactory Presenters() => new LevelPresenterFactory(
        new LevelViewFactory(
            new LevelView(LevelType.Game, new(() => Open(GameStop(isOpen: true))), new(() => Closed(GameStop(isOpen: false)))),
            new LevelView(LevelType.Prize, new(() => Open(PrizeStop(Palette.Pink))), new(() => Closed(PrizeStop(Palette.Grey))))),
        new LevelViewGetter(
            new LocationGameLevelViewConfig(Places.All.ToDictionary(
                place => place.Location,
                _ => new GameViewDataPair(new(Palette.Cream, Palette.Leaf), new(Palette.Grey, Palette.Grey)))),
            new LocationPrizeLevelViewConfig(
                new(new(() => Kit.Picture(Present, 88))),
                new(new(() => Kit.Picture(Present, 80).With(new Sway(6, 2.4f) { Step = 1 }))))));

    private static (Node Node, ILevelViewRenderer Renderer) GameStop(bool isOpen)
    {
        var inlay = Kit.Disc(Size - 24).With(isOpen ? new Badge() : Kit.Icon(Glyph.Lock, 76));
        var stop = Kit.RoundButton(inlay, Palette.Cream, Size);
        return (stop, new GameLevelViewRenderer(stop.Get<Slab>(), inlay.Get<Box>()));
    }

    private static (Node Node, ILevelViewRenderer Renderer) PrizeStop(Color color)
    {
        var holder = new Node("Prize");
        return (Kit.RoundButton(holder, color, Size), new PrizeLevelViewRenderer(holder));
    }

    private static Node Open((Node Node, ILevelViewRenderer Renderer) stop) => new("Open stop")
    {
        new Node("Halo").Sized(Size + 58).At(0, -5)
            .With(new Box(Palette.Sun, Box.Round), new Pulse(new(0.86f), 1.2f) { Step = 1 }, new Halo()),
        stop.Node,
        new AvailableLevelView(stop.Node.Get<Button>(), stop.Renderer),
        new PopIn(),
    };

    private static Node Closed((Node Node, ILevelViewRenderer Renderer) stop)
    {
        // Its own button is off; this one lies over it, shakes its head and says why.
        Tween? shake = null;
        var refusal = new Node("Refusal").Sized(Size).With(new Button(() =>
        {
            SoundType.Cancel.Play();
            Say.Now("path/locked");
            stop.Node.Rotated(0).PunchRotation(18, 0.45f).Replacing(ref shake);
        }));
        return new Node("Closed stop").With(
            stop.Node, refusal, new UnavailableLevelView(stop.Node.Get<Button>(), stop.Renderer), new PopIn());
    }

    private static int IndexOf(Node node) => node.FindAbove<PathItem>()!.PathIndex;

    private sealed class Badge : Component
    {
        private bool _isPassed;

        protected override void Created()
        {
            _isPassed = LevelPassedChecker.IsPassed(IndexOf(Node));
            Node.Add(Kit.Icon(_isPassed ? Glyph.Check : Glyph.Star, 72));
        }

        // After the stop's renderer, which gives every open stop the passed colour.
        protected override void LateUpdate()
        {
            if (!_isPassed)
                Node.Get<Box>().Color = Palette.Sun;
        }
    }

    /// <summary>Shines round the stop that is to be played next, which a prize changes while the screen is open.</summary>
    private sealed class Halo : Component
    {
        protected override void Created() => Update();

        protected override void Update() => Node.Get<Box>().IsEnabled = LevelPassedChecker.IsNext(IndexOf(Node));
    }
}
