namespace Sprindle.Engine.Tweens;

/// <summary>Swings a value about its resting place and leaves it there.</summary>
internal sealed class SwingTween(Node owner, float seconds, Func<Vector2> get, Action<Vector2> set, Func<float, Vector2> offset)
    : Tween(owner, seconds, Ease.Linear)
{
    private Vector2 _rest;
    private Vector2? _shown;

    private protected override void Begin() => _rest = get();

    private protected override void Show(float progress)
    {
        set(progress is > 0 and < 1 ? _rest + offset(progress) : _rest);
        _shown = get();
    }

    // Otherwise each interrupted swing would become the next one's resting place, and quick taps would walk the node away.
    private protected override void Killed()
    {
        if (_shown == get())
            set(_rest);
    }
}
