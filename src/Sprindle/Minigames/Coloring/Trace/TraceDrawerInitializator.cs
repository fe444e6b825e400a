namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>An animal, and the pattern that it paints.</summary>
public sealed record TraceDrawerData(Template DrawerTemplate, Sprite DrawerTexture);

/// <summary>Gives each play of a symbol another animal. None comes again until all have had their turn.</summary>
public sealed class TraceDrawerInitializator(IReadOnlyList<TraceDrawerData> traceTypes, TraceStateSetter traceStateSetter)
    : Component
{
    private readonly List<TraceDrawerData> _drawerTemplates = [];
    private Node? _drawer;

    public void InitializeTraceType()
    {
        if (traceStateSetter.IsCompleted)
            return;

        if (_drawerTemplates is [])
            _drawerTemplates.AddRange(traceTypes);
        var next = Run.Current.Random.Pick(_drawerTemplates);
        _drawerTemplates.Remove(next);

        _drawer?.Destroy();
        Node.FindAbove<ScreenCamera>()!.LineConfig.Texture = next.DrawerTexture;
        _drawer = next.DrawerTemplate.InstantiateNode(Node);
    }

    protected override void Created() => InitializeTraceType();

    protected override void Enabled() => Listen<LevelCompletedSignal>(InitializeTraceType);
}
