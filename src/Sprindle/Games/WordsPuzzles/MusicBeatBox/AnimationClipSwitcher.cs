using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.MusicBeatBox;

/// <summary>
/// Turns a figure's playing on and off, one call after another, by a bool of its animator; when the game ends the figure
/// stops.
/// </summary>
/// <param name="statusName">The animator's bool.</param>
public sealed class AnimationClipSwitcher(Animator animator, string statusName = "isPlaying") : Component
{
    private bool _status = true;

    public void ChangeStatus()
    {
        animator.SetBool(statusName, _status);
        _status = !_status;
    }

    public void StopAnimation() => animator.SetBool(statusName, false);

    protected override void Enabled() => Listen<GameEndingSignal>(StopAnimation);
}
