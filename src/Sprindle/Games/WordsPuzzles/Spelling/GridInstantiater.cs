namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Notes where its node's layout has put the children, as places to scatter tiles to, and then removes them.</summary>
public sealed class GridInstantiater : Component
{
    /// <summary>In the world; empty until the end of the scene's first frame.</summary>
    public IReadOnlyList<Vector2> GetPositions { get; private set; } = [];

    protected override void Started() => StartRoutine(Measure());

    private IEnumerable<Wait> Measure()
    {
        yield return Wait.EndOfFrame;
        GetPositions = [.. Node.Children.Select(cell => cell.Position)];
        Node.Get<Layout>().IsEnabled = false;
        Node.DestroyChildren();
    }
}
