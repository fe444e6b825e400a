namespace Sprindle.Games.Matching.Engine;

/// <summary>Completes the round once enough items have landed.</summary>
public sealed class GameState(ICountProvider assetsCountProvider) : Component
{
    private int _dropCounts;

    /// <summary>Seconds between the last landing and the praise, for a board that has something to say first.</summary>
    public float Pause { get; init; }

    protected override void Enabled() => Listen<ItemDropSignal>(CountLanding);

    private void CountLanding()
    {
        if (++_dropCounts < assetsCountProvider.Count)
            return;

        _dropCounts = 0;
        var completed = Signals.Get<LevelCompletedSignal>();
        if (Pause > 0)
            After(Pause, completed.Dispatch);
        else
            completed.Dispatch();
    }
}

/// <summary>An item has finished landing in a slot.</summary>
public sealed class ItemDropSignal : Signal;
