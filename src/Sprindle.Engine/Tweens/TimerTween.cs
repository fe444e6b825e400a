/*
 * Shows nothing; it only lets time pass before its callbacks.
 */
namespace Sprindle.Engine.Tweens;

internal sealed class TimerTween(Node? owner, float seconds) : Tween(owner, seconds, Ease.Linear)
{
    private protected override void Show(float progress)
    {
    }
}
