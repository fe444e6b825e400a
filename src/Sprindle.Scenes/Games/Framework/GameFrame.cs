using Sprindle.Children.Balance;
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Ending;
using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework.Ending;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Services.GameData;
using Sprindle.Toolkit.Audio.Voice;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>All that stands around a game. A game's scene is <c>new GameFrame().Screen(…its own things…)</c>.</summary>
public sealed class GameFrame
{
    /// <summary>The game's own layer, 0, lies between these.</summary>
    public const int BackdropLayer = -10, ControlsLayer = 5;

    /// <summary>Over the controls, but for the way back.</summary>
    private const int EndScreenLayer = ControlsLayer + 1;

    private const float HeroHeight = 390;

    /// <summary>
    /// How far from the left edge Tumlo stands when he keeps to the left, in world units: on the hero's right where there is
    /// one, so that neither stands in front of the other.
    /// </summary>
    private const float TumloFromTheLeft = 1.6f, TumloBesideTheHero = 4.6f;

    /// <summary>The canvas pixels that stay clear of the hero, Tumlo and the buttons.</summary>
    public static readonly Rect PlayArea = Rect.Around(Vector2.Zero, new(1260, 1000));

    /// <summary>In place of the location's.</summary>
    public Node? Backdrop { get; init; }

    /// <summary>Null for a game that makes its own music.</summary>
    public string? Tune { get; init; } = SceneAudio.GameTune;

    public bool HasHero { get; init; } = true;

    /// <summary>Tumlo and the button that repeats the task keep to the left.</summary>
    public bool HasToolsOnTheRight { get; init; }

    /// <summary>Off for a game that speaks its own task, and hears <see cref="GameInfoSoundInvokerSignal"/>.</summary>
    public bool SpeaksTask { get; init; } = true;

    /// <summary>For a game that speaks its own task: Tumlo leaves once this has said it.</summary>
    public ITaskVoicePlayer? TaskVoice { get; init; }

    /// <summary>Off for a game that gives that signal another meaning: neither a button nor Tumlo repeats its task.</summary>
    public bool CanAskAgain { get; init; } = true;

    /// <summary>For a game whose pieces speak when touched: each line cuts the one before it short.</summary>
    public bool HasOneVoice { get; init; }

    /// <summary>The first praise line ends the game.</summary>
    public bool IsOneRound { get; init; }

    /// <summary>Free play: <see cref="GameCompleteSignal"/> brings in the button "Complete", which ends the game.</summary>
    public bool HasCompleteButton { get; init; }

    /// <summary>A game authored in canvas pixels.</summary>
    public Node Screen(params ReadOnlySpan<Element?> game) => World(Rig.Canvas("Game", game));

    /// <summary>A game authored in world units, or one that brings its own canvases.</summary>
    public Node World(params ReadOnlySpan<Element?> game)
    {
        var voice = new AudioSource();
        var task = SpeaksTask ? new TaskVoicePlayer(voice) { Repeats = CanAskAgain } : null;
        return Rig.World("Game scene",
            Tune is null ? null : SceneAudio.Music(Tune),
            new Node("Task") { voice, task },
            new Node("Game sounds") { new GameSoundPlayerPooling(new(SoundPlayer), task) { HasOneVoice = HasOneVoice } },
            new Node("Completion")
            {
                new GameFinisherComponent(), new BonusAccumulator(), new GameTimeSender(), IsOneRound ? new GameEnder() : null,
            },
            Layered(BackdropLayer, Rig.Canvas("Scenery", Backdrop ?? GameScenery.Backdrop(), HasHero ? Hero() : null)),
            Layered(ControlsLayer, Rig.Canvas("Controls", Mascot((ITaskVoicePlayer?)task ?? TaskVoice), Feedback.Build(), Buttons())),
            Layered(EndScreenLayer, Rig.Canvas("Ending", EndScreen.Build()))).With(game);
    }

    [SceneTask]
    private static ISceneAssetTask ContentTask() => new GameSceneAssetTask();

    private static Node Layered(int layer, Node node) => node.Set(n => n.Layer = layer);

    private static Node SoundPlayer() => new("Player") { new AudioSource().As(out var source), new GameSoundPlayer(source) };

    private static void AskAgain() => Signals.Get<GameInfoSoundInvokerSignal>().Dispatch();

    private static Node CompleteButton() => Kit.RoundButton(Glyph.Check, Palette.Leaf, 170).Named("Complete")
        .Pinned(Anchor.Right, -150, 20).Scaled(0).Having<Button>(out var button)
        .With(new ScaleAppearDisappear().As(out var scaler), new CompleteButtonAppear(button, scaler));

    private Node Buttons() => new Node("Buttons").Stretched().With(
        BackButton(),
        new Node("While playing").Stretched().As(out var whilePlaying).With(
            !CanAskAgain ? null : Kit.RoundButton(Glyph.Sound, Palette.Grape).Named("Hear again").OnClick(AskAgain)
                .Pinned(HasToolsOnTheRight ? Anchor.TopLeft : Anchor.TopRight, HasToolsOnTheRight ? 248 : -104, -100),
            HasCompleteButton ? CompleteButton() : null),
        new ObjectsDisablerOnGameEnd(whilePlaying));

    private static Node Hero() => new Node("Hero") { new HeroLoaderInGame(), new ReactionAnimations(Figure.Happy, Figure.Sad) }
        .At(-800, Backdrops.GroundLine).Scaled(HeroHeight / LocationHeroes.Height);

    private Node Mascot(ITaskVoicePlayer? task) => new Node("Task teller").At(0, Backdrops.GroundLine).With(
        new Node("Tumlo's spot").As(out var tumlo).Scaled(HasToolsOnTheRight ? 0.8f : 1).With(
            !CanAskAgain ? null
                : new Node("Ask Tumlo") { Image.HitArea(), new Button() }.Sized(260, 300).At(0, 150).OnClick(AskAgain)),
        Effects.Stars(16).At(0, 150).Having(out ParticleEmitter puff),
        new ParticlesPlayer(puff).As(out var particles),
        new TumloInvoker(Mascots.ByLevel(), tumlo, particles, task),
        new TumloPositioner
        {
            RightPadding = !HasToolsOnTheRight ? 1.6f
                : Canvas.Width / Canvas.PixelsPerUnit - (HasHero ? TumloBesideTheHero : TumloFromTheLeft),
        });

    private static Node BackButton() =>
        Layered(EndScreenLayer + 1, Kit.BackButton(sound: SoundType.None).OnClick(SideBarButtonActions.BackButton));
}
