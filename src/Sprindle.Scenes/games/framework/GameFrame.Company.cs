/*
 * Builds the hero at the left, the mascot who tells the task, and the back button for the game
 * frame.
 */
using Sprindle.Audio.UISounds;
using Sprindle.BonusSystem.Reward;
using Sprindle.Games;
using Sprindle.Games.Hero;
using Sprindle.Games.Sounds;
using Sprindle.Games.Tumlo;

namespace Sprindle.Scenes;

// The company the child plays in, and the ways out.
public sealed partial class GameFrame
{
    /// <summary>Over the controls, but for the way back.</summary>
    private const int EndScreenLayer = ControlsLayer + 1;

    /// <summary>
    /// Hero divides this by the figures' own height, so the hero stands 390 high whatever that is.
    /// </summary>
    private const float HeroHeight = 390;

    private static Node Hero() => new Node("Hero") { new HeroLoaderInGame(), new ReactionAnimations(Figure.Happy, Figure.Sad) }
        .At(-780, Backdrops.GroundLine).Scaled(HeroHeight / LocationHeroes.Height);

    /// <summary>
    /// With tools on the right, the padding becomes the canvas width less 1.6 units, which puts
    /// Tumlo 1.6 from the left edge instead.
    /// </summary>
    private Node Mascot(TaskVoicePlayer? task) => new Node("Task teller").At(0, Backdrops.GroundLine).With(
        new Node("Tumlo's spot").As(out var tumlo).With(
            !CanAskAgain ? null
                : new Node("Ask Tumlo") { Image.HitArea(), new Button() }.Sized(260, 300).At(0, 150).OnClick(AskAgain)),
        Effects.Stars(16).At(0, 150).Having(out ParticleEmitter puff),
        new ParticlesPlayer(puff).As(out var particles),
        new TumloInvoker(Mascots.ByLevel(), tumlo, particles, task),
        new TumloPositioner { RightPadding = HasToolsOnTheRight ? Canvas.Width / Canvas.PixelsPerUnit - 1.6f : 1.6f });

    /// <summary>
    /// One layer above the end screen, so the child can still leave while that is showing.
    /// </summary>
    private static Node BackButton() =>
        Layered(EndScreenLayer + 1, Kit.BackButton(sound: SoundType.None).OnClick(SideBarButtonActions.BackButton));
}
