namespace Sprindle.Engine.Tweens;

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
