namespace Sprindle.Engine.Tweens;

/// <summary>Advances the run's tweens in the order they were made.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool AnyPlaying(double seconds) =>
        _tweens.Exists(tween => !tween.IsNested && tween.IsAlive && !tween.IsPaused && tween.TotalSeconds <= seconds);

    public void Kill(Node owner)
    {
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (_tweens[i].Owner == owner && !_tweens[i].IsNested)
                _tweens[i].Kill();
        }
    }

    public void Tick()
    {
        // What a callback starts waits for the next frame, or a chain of zero-length tweens would never end.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
                Logbook.Guard(Advance, _tweens[i]);
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(Frame.Delta);
        }
        catch
        {
            // It would only fail again on every frame.
            tween.Kill();
            throw;
        }
    }
}
