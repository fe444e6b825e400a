namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>A rope that hangs between two anchors, sagging and swinging as they move.</summary>
public sealed class Rope(Node startPosition, Node endPosition, Line lineRenderer) : Component
{
    /// <summary>Half a pixel, in the world.</summary>
    private const float Still = 0.005f;

    private const int SettlingSteps = 600;

    private static readonly Vector2 Gravity = new(0, -1.5f);

    private readonly List<RopeSegment> _ropeSegments = [];

    public float RopeSegmentLength { get; init; } = 0.25f;

    public int SegmentQuantity { get; init; } = 35;

    public float LineWidth { get; init; } = 0.3f;

    public IReadOnlyList<RopeSegment> Segments => _ropeSegments;

    public void Simulate(float seconds)
    {
        for (var i = 1; i < SegmentQuantity; i++)
        {
            var segment = _ropeSegments[i];
            var velocity = segment.PosNow - segment.PosOld;
            segment.PosOld = segment.PosNow;
            segment.PosNow += velocity + (Gravity * seconds);
            _ropeSegments[i] = segment;
        }

        for (var i = 0; i < SegmentQuantity; i++)
            ApplyConstraint();
    }

    protected override void Started()
    {
        var p = startPosition.Position;
        for (var i = 0; i < SegmentQuantity; i++)
            _ropeSegments.Add(new(p with { Y = p.Y - (i * RopeSegmentLength) }));

        // It has hung there long before the child comes: the first picture shows it at rest, not falling into place.
        for (var step = 0; step < SettlingSteps; step++)
            Simulate(1 / 60f);
        DrawRope();
    }

    protected override void Update() => Simulate(Frame.Delta);

    protected override void LateUpdate() => DrawRope();

    private void ApplyConstraint()
    {
        _ropeSegments[0] = _ropeSegments[0] with { PosNow = startPosition.Position };
        _ropeSegments[^1] = _ropeSegments[^1] with { PosNow = endPosition.Position };
        for (var i = 0; i < SegmentQuantity - 1; i++)
        {
            var (a, b) = (_ropeSegments[i], _ropeSegments[i + 1]);
            var dist = (a.PosNow - b.PosNow).Length();
            var error = MathF.Abs(dist - RopeSegmentLength);
            var direction = dist > RopeSegmentLength ? Vector2.Normalize(a.PosNow - b.PosNow)
                : dist < RopeSegmentLength && dist > 0 ? Vector2.Normalize(b.PosNow - a.PosNow)
                : Vector2.Zero;
            var change = direction * error;
            if (i != 0)
            {
                a.PosNow -= change * 0.5f;
                b.PosNow += change * 0.5f;
                _ropeSegments[i] = a;
            }
            else
            {
                b.PosNow += change;
            }

            _ropeSegments[i + 1] = b;
        }
    }

    private void DrawRope()
    {
        lineRenderer.Width = LineWidth;
        var points = lineRenderer.Points;

        // A rope at rest still trembles by a fraction of a pixel: it is drawn again only when it has visibly moved.
        if (points.Count == _ropeSegments.Count && !_ropeSegments.Where((segment, i) => Vector2.Distance(segment.PosNow, points[i]) > Still).Any())
            return;

        points.Clear();
        foreach (var segment in _ropeSegments)
            points.Add(segment.PosNow);
    }

    /// <summary>One point of the rope, where it is and where it was a step ago.</summary>
    public record struct RopeSegment(Vector2 PosNow, Vector2 PosOld)
    {
        public RopeSegment(Vector2 at) : this(at, at) { }
    }
}
