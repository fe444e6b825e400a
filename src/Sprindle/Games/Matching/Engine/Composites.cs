using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Matching.Engine;

/// <summary>Several builders that make one round together, in this order.</summary>
public sealed class MatchingAsset(params IMechanicAsset[] assets) : RoundBuilder
{
    protected override void Build() => Array.ForEach(assets, asset => asset.Instantiate());

    protected override void Clear() => Array.ForEach(assets, asset => asset.Destroy());
}

/// <summary>Plays its builders as rounds, one after another, and then ends the game.</summary>
public sealed class MatchingAssetContainer(params IEnumerable<IMechanicAsset> assets) : RoundBuilder
{
    private readonly Queue<IMechanicAsset> _assetsQueue = new(assets);
    private IMechanicAsset? _currentAsset;

    public override void Instantiate()
    {
        if (_assetsQueue.Count == 0)
            Signals.Get<GameEndingSignal>().Dispatch();
        else
            base.Instantiate();
    }

    protected override void Enabled() => Listen<LevelEndSignal>(Instantiate);

    protected override void Build()
    {
        Clear();
        _currentAsset = _assetsQueue.Dequeue();
        _currentAsset.Instantiate();
    }

    protected override void Clear() => _currentAsset?.Destroy();
}
