namespace Sprindle.Engine;

/// <summary>Takes a value from wherever it is at the start to an end, which may depend on that start.</summary>
internal sealed class ValueTween<T>(
    Node? owner, float seconds, Func<T> get, Action<T> set, Func<T, T> end, Func<T, T, float, T> lerp)
    : Tween(owner, seconds, Ease.OutQuad) where T : struct
{
    private T _from;
    private T _to;

    private protected override void Begin() => _to = end(_from = get());

    private protected override void Show(float progress) => set(progress == 1 ? _to : lerp(_from, _to, progress));
}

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

internal sealed class TimerTween(Node? owner, float seconds) : Tween(owner, seconds, Ease.Linear)
{
    private protected override void Show(float progress)
    {
    }
}
