namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>
/// Makes a line's dashes march towards its end, by one dash and its gap each second. Made straight, it runs from one node to
/// another as they stand when it starts.
/// </summary>
public sealed class MaterialAnimation(Line line, Node? startPosition = null, Node? endPosition = null) : Component
{
    /// <summary>Whether it is laid straight from the start node to the end node, rather than through the line's own points.</summary>
    public bool IsStraight { get; init; }

    /// <summary>Its depth, taken from its parent's place among its siblings: the first lies highest.</summary>
    public int PositionZ { get; private set; }

    protected override void Started()
    {
        PositionZ = 1 - (Node.Parent?.SiblingIndex ?? 0);
        Node.Z = PositionZ;
        if (!IsStraight || startPosition is null || endPosition is null)
            return;

        line.Points.Clear();
        line.Points.AddRange(line.Node.ToLocal(startPosition.Position), line.Node.ToLocal(endPosition.Position));
    }

    protected override void Update() => line.DashOffset = line.Dashes is var (dash, gap) ? Frame.Time % 1 * (dash + gap) : 0;
}
