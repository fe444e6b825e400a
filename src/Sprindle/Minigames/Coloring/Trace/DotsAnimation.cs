namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>The dots along the stroke, through which a wave runs from its start to its goal.</summary>
/// <param name="pathPoints">Enough for the longest stroke. Each is turned to point at the next.</param>
/// <param name="goal">Takes the last position.</param>
public sealed class DotsAnimation(IReadOnlyList<PathPoint> pathPoints, PathPoint goal) : Component
{
    private readonly List<PathPoint> _usedPoints = [];
    private Sequence? _wave;
    private int _eaten;

    public event Action? OnDotEaten;

    public float ShowScale { get; init; } = 1.5f;
    public float Scale { get; init; } = 1;
    public float ScaleDuration { get; init; } = 0.5f;
    public float LoopDelay { get; init; } = 1;

    /// <summary>The first wave brings the dots in, and must keep ahead of a child who starts at once.</summary>
    public float FirstWaveSpeed { get; init; } = 1;

    /// <summary>How many dots, from the first, may be eaten: where a stroke crosses itself the later ones must stay.</summary>
    public int Edible { get; set; }

    public void ShowDots(IReadOnlyList<Vector2> positions)
    {
        HideDots();
        foreach (var (index, position) in positions.Index())
        {
            var dot = index < positions.Count - 1 ? pathPoints[index] : goal;
            var way = dot == goal ? Vector2.UnitX : positions[index + 1] - position;
            (dot.Node.Position, dot.Node.Rotation) = (position, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            dot.Activate(true);
            _usedPoints.Add(dot);
        }

        Wave(0, ScaleDuration / FirstWaveSpeed).OnComplete(() => Wave(LoopDelay, ScaleDuration).Loop());
    }

    public void HideDots()
    {
        _wave?.Kill();
        _usedPoints.ForEach(Remove);
        _usedPoints.Clear();
        (_eaten, Edible) = (0, 0);
    }

    protected override void Created()
    {
        foreach (var dot in pathPoints.Append(goal))
        {
            dot.OnTouched += EatUpTo;
            Remove(dot);
        }
    }

    protected override void Disabled() => _wave?.Kill();

    private static void Remove(PathPoint dot)
    {
        dot.Hide();
        dot.Activate(false);
    }

    // With those before it, which a fast animal has leapt over.
    private void EatUpTo(PathPoint dot)
    {
        var index = _usedPoints.IndexOf(dot);
        if (index < _eaten || index >= Edible)
            return;

        _usedPoints[_eaten..(index + 1)].ForEach(Remove);
        _eaten = index + 1;
        OnDotEaten?.Invoke();
    }

    /// <summary>Each dot grows while the one before it settles.</summary>
    private Sequence Wave(float pause, float seconds)
    {
        _wave = Node.Sequence().Interval(pause);
        foreach (var picture in _usedPoints.Select(dot => dot.SpriteTransform))
            _wave.Join(picture.ScaleTo(ShowScale, seconds)).Append(picture.ScaleTo(Scale, seconds));
        return _wave;
    }
}

/// <summary>One dot, beside a collider.</summary>
public sealed class PathPoint(Node spriteTransform) : Component, IContactTarget
{
    /// <summary>Raised for as long as the animal's mouth is on it.</summary>
    public event Action<PathPoint>? OnTouched;

    public Node SpriteTransform => spriteTransform;

    public void Hide() => spriteTransform.Scale = Vector2.Zero;

    public void Activate(bool isActive) => Node.IsActive = isActive;

    public void OnContactEnter(Collider other) => OnContactStay(other);

    public void OnContactStay(Collider other)
    {
        if (other.Tag == TraceConstants.Animal)
            OnTouched?.Invoke(this);
    }
}
