using Sprindle.Games.SignalEvents;
using Sprindle.Games.Sounds;
using Sprindle.MiniGames.SignalEvents;
using Sprindle.Scene;
using Sprindle.Scene.SignalEvents;

namespace Sprindle.Scenes;

// The place, the company the child plays in, and the ways out.
public sealed partial class GameFrame
{
    private static Node LocationBackdrop() => Backdrops.Game(Location);

    private static Node Hero() => Cast.DressedHero(CharacterExtension.GetCurrentCharacter(), 390)
        .At(-780, Backdrops.GroundLine).Having<Figure>(out var hero).With(new Reactions(hero.Animator));

    private static Node Mascot(TaskVoicePlayer? task) => Cast.Tumlo(300).At(790, Backdrops.GroundLine).Having<Figure>(out var tumlo)
        .Set(_ => tumlo.SpeaksWhile = () => Run.Current.Get<Mixer>().IsSpeaking)
        .With(Image.HitArea(), new Button()).OnClick(AskAgain);

    private static Node BackButton() => Kit.BackButton().OnClick(() =>
    {
        Signals.Get<BackSignal>().Dispatch();
        SceneOpener.OpenPrevious();
    });

    private static Node EndScreen() => Layered(Rig.PopupLayer, Rig.Canvas("End screen",
        Effects.Confetti().Having<ParticleEmitter>(out var confetti), new Celebration(confetti)));

    private sealed class Reactions(Animator hero) : Component
    {
        protected override void Enabled()
        {
            Listen<LevelCompletedSignal>(() => hero.Play(Figure.Happy));
            Listen<WrongActionSignal>(() => hero.Play(Figure.Sad));
        }
    }

    private sealed class Celebration(ParticleEmitter confetti) : Component
    {
        protected override void Enabled() => Listen<GameEndingSignal>(confetti.Play);
    }
}
