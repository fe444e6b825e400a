/*
 * Compares a tapped button's text with the round's answer, case included, and signals the outcome
 * to the rest of the game.
 */
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Tap.Mechanic;

/// <summary>Judges a tapped answer against the round's.</summary>
public sealed class AnswerChecker(BaseTapAsset tapAsset) : Component
{
    protected override void Enabled() => Listen<AnswerTapSignal, TapAnswer>(CheckAnswer);

    public void CheckAnswer(TapAnswer answer)
    {
        if (string.Equals(answer.Answer, tapAsset.RightAnswer, StringComparison.Ordinal))
        {
            answer.CorrectAnswer();
            Signals.Get<LevelCompletedSignal>().Dispatch();
            Signals.Get<ParticleShowSignal>().Dispatch(answer.Node.Position);
            return;
        }

        // The button locked itself when tapped, and WrongAnswer unlocks it once the shake ends.
        Signals.Get<WrongActionSignal>().Dispatch();
        answer.WrongAnswer();
    }
}
