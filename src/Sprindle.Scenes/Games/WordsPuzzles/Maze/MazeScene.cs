using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Scenes.LearningPath;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Maze;

/// <summary>A map whose way forks, a tray of food below it, and the mouse at the start, who eats his way home.</summary>
public static class MazeScene
{
    /// <summary>Where the food waits, from the left: a map that takes fewer pieces gathers them in the middle.</summary>
    public static readonly Vector2[] SpawnPoints =
        [.. new[] { -2.4f, -0.8f, 0.8f, 2.4f }.Select(x => new Vector2(MazeMaps.Across + x, TrayY))];

    /// <summary>The mouse's sheet, which all his moves keep within.</summary>
    public const float HeroHeight = 1.3f;

    /// <summary>
    /// The food's disc, which a finger takes hold of, and its picture: both a finger wide or more. On a spot the disc stays clear
    /// of the food on any other spot.
    /// </summary>
    private const float FoodSize = 1.2f, FoodPicture = 1.12f;

    /// <summary>How far the mat's middle lies above the map's: the mouse on the top row stands a head taller than it.</summary>
    private const float MatAbove = 0.4f;

    /// <summary>The tray's middle and height: clear of the mat's lip above, and well clear of the screen's edge below.</summary>
    private const float TrayY = -3.91f, TrayHeight = 1.3f;

    private static readonly Vector2 Mat = new(11.6f, 7.7f);

    [Scene(SceneType.Maze)]
    [Plays(GameType.Maze, SceneType.Maze, 3, 6, [GeometryAndSpatialSkills, FineMotorSkills], Patterning)]
    private static Node Build()
    {
        var spawns = SpawnPoints.Select((place, index) => new Node($"Spawn {index}") { new Box(Palette.Cream.WithAlpha(0.8f), Box.Round) }
            .Sized(FoodSize + 0.06f).At(place).Inactive()).ToArray();
        var tray = new Node("Tray") { new Box(Palette.Cream.WithAlpha(0.55f), 0.45f) }
            .Sized(6.8f, TrayHeight).At(MazeMaps.Across, TrayY);
        return new GameFrame { HasHero = false }.World(
            tray,
            new Node("Spawn points").With(spawns),
            new Node("Maze")
            {
                new GameState().As(out var state), new BackgroundLoader(), new MapLoader(),
                new ObjectsLoader(spawns) { Tray = tray }, new PathCreater(state),
            });
    }

    /// <summary>The mat the maps lie on.</summary>
    public static Node Background() => new Node("Meadow")
    {
        new Node("Lip") { new Box(Color.Hex(0x6FBF6A), 0.5f) }.Sized(Mat).At(0, -0.11f),
        new Node("Grass") { new Box(Color.Hex(0x9BDB8B), 0.5f) }.Sized(Mat),
    }.At(MazeMaps.Across, MazeMaps.Middle + MatAbove).Set(node => node.Layer = -1);

    /// <summary>The mouse, with the events of his clips: the bite, the end of a meal, the cheer and the huff.</summary>
    public static Node Hero(LocationType[] places)
    {
        var mouse = Cast.Mouse(HeroHeight);
        var figure = mouse.Get<Figure>();
        var steps = new AudioSource { Loop = true };
        var huff = new AudioSource { Clip = Clips.Get("sounds/huff") };
        var sound = new HeroMoveSound(steps, [.. places.Select(place => new HeroSoundData(place, Road.StepOn(Places.Of(place).Footing)))]);
        var animation = new HeroAnimation(figure.Animator, figure.Hand, sound) { HuffSource = huff };
        var eat = new HeroEat(animation);
        var signals = new LevelSignalDispatcher();
        figure.On(Figure.Eat, eat.OnEat, Figure.BiteTime);
        figure.On(Figure.Eat, signals.HeroMoveEnd);
        figure.On(Figure.Happy, signals.LevelWin);
        figure.On(Figure.Angry, signals.LevelFail);
        return mouse.With(steps, huff, sound, animation, new HeroMovement(animation), eat, signals);
    }

    public static Node Food(string word)
    {
        var (drag, collider) = (new DragEvents(), new BoxCollider { CatchesPointer = true });
        return new Node($"Food {word}").Sized(FoodSize).With(
            new Node("Visible") { new Box(Color.White.WithAlpha(0.85f), Box.Round) }.Sized(FoodSize).As(out var visible)
                .With(Kit.Picture(Words.Get(word).Picture, FoodPicture)),
            drag, collider, new DragAndDrop(drag, visible, collider) { LowScaleMultiplier = 0.6f }, new TipsWhenPressed());
    }

    /// <summary>The tutorial's hand, as big as on a screen, starting at the first piece of food.</summary>
    public static Node Hand()
    {
        var food = ObjectsLoader.Gathered(SpawnPoints, MazeMaps.Forks(MazeMaps.Tutorial))[0];
        return Tutorials.Hand().Scaled(1 / Canvas.PixelsPerUnit).At(food - new Vector2(MazeMaps.Across, MazeMaps.Middle));
    }
}
