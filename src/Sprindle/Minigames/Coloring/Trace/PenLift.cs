namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>
/// Where the pen is lifted between strokes, shows the way through the air: a line from the end of the stroke just traced to the
/// animal at the start of the next, until the child takes the animal along or the stroke is done.
/// </summary>
/// <param name="trail">Builds the line, as a node that holds the nodes at its two ends.</param>
public sealed class PenLift(TraceStateSetter symbol, Func<Node, Node, Node> trail) : Component
{
    private const float FadeSeconds = 0.25f;

    private TraceShape? _last, _shownFor;
    private DrawerDrag? _animal;

    /// <summary>In this node's space: how far from the animal's middle the line stops, so that it ends at its rim.</summary>
    public float AnimalRadius { get; init; }

    /// <summary>The line that shows now, if one does.</summary>
    public Node? Shown { get; private set; }

    protected override void Enabled() => Listen<StateSetupSignal, bool>(_ => Show());

    protected override void Disabled() => Hide();

    // Done, perhaps by a mere tap, the stroke gives way to the next or to the end of the symbol.
    protected override void LateUpdate()
    {
        if (Shown is not null && symbol.CurrentShape != _shownFor)
            Hide();
    }

    private void Show()
    {
        Hide();
        var (from, to) = (_last, symbol.CurrentShape);
        _last = to;
        if (from is null || to is null || from.RunsOnInto == to)
            return;

        var (start, end) = (Node.ToLocal(from.BezierPoints[^1]), Node.ToLocal(to.DrawerPosition));
        if (Vector2.Distance(start, end) <= 2 * AnimalRadius)
            return;

        var (startNode, endNode) = (new Node("Lifted"), new Node("Put down"));
        var shown = trail(startNode, endNode);
        Node.Add(shown);
        (startNode.Position, endNode.Position) =
            (Node.ToWorld(start), Node.ToWorld(end - AnimalRadius * Vector2.Normalize(end - start)));
        var fade = new Group { Alpha = 0, CatchesPointer = false };
        shown.Add(fade);
        fade.FadeTo(1, FadeSeconds);

        (Shown, _shownFor) = (shown, to);
        _animal = symbol.Node.FindBelow<DrawerDrag>();
        _animal?.OnMoved += Taken;
    }

    private void Taken(float from, float to) => Hide();

    private void Hide()
    {
        _animal?.OnMoved -= Taken;
        _animal = null;
        if (Shown is not { } shown)
            return;

        (Shown, _shownFor) = (null, null);
        if (shown.Find<Group>() is { } fade && IsRunning)
            fade.FadeTo(0, FadeSeconds).OnComplete(shown.Destroy);
        else
            shown.Destroy();
    }
}
