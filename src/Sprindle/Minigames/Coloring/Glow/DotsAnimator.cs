using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>Puts a dot on every point of its lines, and runs a pulse along them that shows the way.</summary>
public sealed class DotsAnimator(Template dotTemplate, params IReadOnlyList<Line> lines) : Component
{
    private List<Node> _usedPoints = [];
    private Sequence? _dotsAnimationSequence;

    public float LoopDelay { get; init; } = 1;
    public float ShowScale { get; init; } = 1.5f;
    public float Scale { get; init; } = 1;
    public float ScaleDuration { get; init; } = 0.5f;
    public bool CreateOnStart { get; init; } = true;

    public int Quantity => lines.Sum(line => line.Points.Count);

    public void CreateDots()
    {
        Signals.Get<DotPointsCreatedSignal>().Dispatch(Quantity);
        ShowInstantiateDots(lines.SelectMany(line => line.Points.Select(at => line.IsInWorld ? at : line.Node.ToWorld(at))));
    }

    /// <param name="points">In the world.</param>
    public void ShowInstantiateDots(IEnumerable<Vector2> points)
    {
        _usedPoints = [.. points.Select(point => dotTemplate.InstantiateNode(Node).Set(dot => dot.Position = point))];
        _dotsAnimationSequence?.Kill();
        _dotsAnimationSequence = Node.Sequence();
        // The first dot grows alone; each later one grows while the one before it shrinks.
        foreach (var dot in _usedPoints)
            _dotsAnimationSequence.Join(dot.ScaleTo(ShowScale, ScaleDuration)).Append(dot.ScaleTo(Scale, ScaleDuration));

        _dotsAnimationSequence.Interval(LoopDelay).Loop();
    }

    public void DeleteAllDots()
    {
        _usedPoints.ForEach(dot => dot.Destroy());
        CreateDots();
    }

    protected override void Enabled() => Listen<CanvasClearedSignal>(DeleteAllDots);

    protected override void Started()
    {
        if (CreateOnStart)
            CreateDots();
    }
}
