namespace Sprindle.Games.TraceSymbol;

/// <summary>Makes a line's dashes march towards its end, by one dash and its gap each second.</summary>
public sealed class MaterialAnimation(Line line, Node? startPosition = null, Node? endPosition = null) : Component
{
    protected override void Started()
    {
        Node.Z = 1 - (Node.Parent?.SiblingIndex ?? 0);
        if (startPosition is null || endPosition is null)
            return;

        line.Points.Clear();
        line.Points.AddRange(line.Node.ToLocal(startPosition.Position), line.Node.ToLocal(endPosition.Position));
    }

    protected override void Update() => line.DashOffset = line.Dashes is var (dash, gap) ? Frame.Time % 1 * (dash + gap) : 0;
}
