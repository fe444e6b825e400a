using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.LearningPath.Decorations;

/// <summary>Lights stars one at a time, with darkness in between, in an order drawn once.</summary>
public sealed class StarsMaskTurner(IReadOnlyList<Node> stars) : Component
{
    private Node[] _order = [];

    /// <summary>The seconds for which a star is lit.</summary>
    public float HoldTimeMask { get; init; } = 7;

    public float HoldTimeEmpty { get; init; } = 10;

    protected override void Created()
    {
        var random = new UniqueRandom(0, stars.Count - 1);
        _order = [.. stars.Select(_ => stars[random.Next()].Inactive())];
    }

    protected override void Started() => StartRoutine(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        for (var next = 0; _order.Length > 0; next = (next + 1) % _order.Length)
        {
            _order[next].IsActive = true;
            yield return Wait.Seconds(HoldTimeMask);
            _order[next].IsActive = false;
            yield return Wait.Seconds(HoldTimeEmpty);
        }
    }
}
