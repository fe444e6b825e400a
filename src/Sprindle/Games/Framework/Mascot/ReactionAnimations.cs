namespace Sprindle.Games.Framework.Mascot;

/// <summary>Has the figure on or below its node, if it is there yet, answer each right and wrong move.</summary>
public sealed class ReactionAnimations(string yesState, string noState) : Component
{
    public void Cheer() => Play(yesState);

    protected override void Enabled()
    {
        Listen<LevelCompletedSignal>(Cheer);
        Listen<WrongActionSignal>(() => Play(noState));
    }

    private void Play(string state) => Node.FindBelow<Animator>()?.Play(state);
}
