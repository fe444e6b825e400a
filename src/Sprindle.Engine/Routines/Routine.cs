namespace Sprindle.Engine.Routines;

/// <summary>
/// Steps spread over frames. It stops when its component is destroyed or its node deactivated, and can be started
/// again from there.
/// </summary>
public sealed class Routine(IEnumerable<Wait> steps)
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private Component? _owner;
    private int _activation;
    private bool _isStepping;

    public bool IsRunning => _owner is { IsDestroyed: false, Node.IsActiveInTree: true } && _owner.Node.Activation == _activation;

    public bool IsFinished { get; private set; }

    /// <summary>Tells a wait begun before a stop from one begun after it.</summary>
    internal int Turn { get; private set; }

    public void Stop()
    {
        _owner = null;
        Turn++;
    }

    internal void Start(Component owner)
    {
        if (IsFinished || IsRunning)
            return;

        (_owner, _activation) = (owner, owner.Node.Activation);
        Turn++;
        if (IsRunning && !_isStepping)
            Advance();
    }

    internal bool IsWaitingFor(int turn) => turn == Turn && IsRunning;

    internal void Advance()
    {
        var hasMore = false;
        _isStepping = true;
        try
        {
            hasMore = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Logbook.Error(exception);
        }

        _isStepping = false;
        if (!hasMore)
        {
            IsFinished = true;
            Stop();
        }
        else if (IsRunning)
        {
            Run.Current.Scheduler.Add(_steps.Current, this);
        }
    }
}
