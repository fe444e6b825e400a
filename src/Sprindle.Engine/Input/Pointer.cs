namespace Sprindle.Engine.Input;

/// <summary>The one finger: the host feeds it, and each frame it turns what happened into events for the nodes it hits.</summary>
public sealed class Pointer : IFrameSystem
{
    /// <summary>Pixels a press may wander and still be a tap; a small hand is never still.</summary>
    public const float DragThreshold = 16;

    private readonly Queue<(Input Kind, Vector2 Value)> _inputs = new();
    private readonly DrawOrder<IPointerCatcher> _order = new();
    private readonly PointerEvent _event = new() { Position = new(-1) };
    private readonly List<Vector2> _trail = [];
    private readonly List<Node> _hovered = [];
    private Node? _pressed;
    private Node? _clickable;

    private enum Input { Move, Press, Release, Cancel, Wheel }

    public static Pointer Current => Run.Current.Get<Pointer>();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>
    /// When off nothing is hit, though a press already under way still gets its end. Polling works all the same.
    /// </summary>
    public bool IsEnabled { get; set; } = true;

    public Vector2 Position => _event.Position;

    public Vector2 World => _event.World;

    /// <summary>The frontmost node under the pointer.</summary>
    public Node? Hit => _event.Hit;

    public bool IsDown { get; private set; }

    /// <summary>In this frame.</summary>
    public bool WentDown { get; private set; }

    /// <inheritdoc cref="WentDown"/>
    public bool WentUp { get; private set; }

    /// <summary>Every screen point passed in this frame, for strokes that stay smooth under a fast hand.</summary>
    public IReadOnlyList<Vector2> Trail => _trail;

    public void Move(Vector2 screen) => _inputs.Enqueue((Input.Move, screen));

    public void Press() => _inputs.Enqueue((Input.Press, default));

    public void Release() => _inputs.Enqueue((Input.Release, default));

    /// <summary>
    /// Ends a press that the system took away, as when the window loses the focus: it neither clicks nor drops.
    /// </summary>
    public void Cancel() => _inputs.Enqueue((Input.Cancel, default));

    public void Wheel(Vector2 notches) => _inputs.Enqueue((Input.Wheel, notches));

    /// <summary>The node that a press on this screen point would hit.</summary>
    public Node? HitAt(Vector2 screen)
    {
        if (!IsEnabled || !new Rect(default, Run.Current.ScreenSize).Contains(screen))
            return null;

        var world = Camera.Main.ScreenToWorld(screen);
        var entries = _order.Collect(Stage.Current.Root);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].State.CatchesPointer && entries[i].Item.Catches(world) && IsUnmasked(entries[i].State.Clip, world))
                return entries[i].Node;
        }

        return null;
    }

    public void Tick()
    {
        (WentDown, WentUp, _event.Delta) = (false, false, default);
        _trail.Clear();
        var isCancelled = false;

        // A frame takes one press at most, and nothing after its release.
        while (!WentUp && _inputs.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Input.Move:
                    _event.Delta += input.Value - _event.Position;
                    _trail.Add(_event.Position = input.Value);
                    break;
                case Input.Press when !IsDown:
                    BeginPress();
                    break;
                case Input.Release or Input.Cancel when IsDown:
                    (WentUp, isCancelled) = (true, input.Kind == Input.Cancel);
                    break;
                case Input.Wheel when !IsDown:
                    Turn(input.Value);
                    break;
            }
        }

        Hover();
        if (IsDown && IsEnabled && _event.Delta != default)
            Drag();
        if (WentUp)
            EndPress(isCancelled);
    }

    private static bool Handles<T>(Component component) => component is T && component is { IsRunning: true, IsDestroyed: false };

    private static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(Handles<T>))
            node = node.Parent;
        return node;
    }

    private bool IsUnmasked(int clip, Vector2 world) =>
        clip < 0 || (_order.ClipAt(clip).Mask.Node.Contains(world) && IsUnmasked(_order.ClipAt(clip).Outer, world));

    private void Tell<T>(Node? node, Action<T, PointerEvent> tell) where T : class
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (Handles<T>(component) && component is T target)
                Logbook.Guard(static call => call.tell(call.target, call._event), (tell, target, _event));
        }
    }

    private void Hover()
    {
        var hit = HitAt(_event.Position);
        if (hit == _event.Hit)
            return;

        _event.Hit = hit;
        foreach (var left in _hovered.FindAll(node => hit?.IsUnder(node) != true))
        {
            _hovered.Remove(left);
            Tell<IHoverTarget>(left, static (target, pointer) => target.OnExit(pointer));
        }

        for (var node = hit; node is not null && !_hovered.Contains(node); node = node.Parent)
        {
            _hovered.Add(node);
            Tell<IHoverTarget>(node, static (target, pointer) => target.OnEnter(pointer));
        }
    }

    private void BeginPress()
    {
        IsDown = WentDown = true;
        (_event.PressPosition, _event.Delta) = (_event.Position, default);
        _trail.Clear();
        _trail.Add(_event.Position);
        Hover();
        (_pressed, _clickable) = (Nearest<IPressTarget>(Hit), Nearest<IClickTarget>(Hit));
        _event.Dragged = Nearest<IDragTarget>(Hit);
        Tell<IPressTarget>(_pressed, static (target, pointer) => target.OnPress(pointer));
        Tell<IDragTarget>(_event.Dragged, static (target, pointer) => target.OnPrepareDrag(pointer));
    }

    private void Drag()
    {
        if (!_event.IsDragging)
        {
            if (_event.Dragged is null || Vector2.Distance(_event.Position, _event.PressPosition) < DragThreshold)
                return;

            (_event.IsDragging, _clickable) = (true, null);
            if (_pressed != _event.Dragged)
                LetGo();
            var first = _event.Dragged;
            Tell<IDragTarget>(first, static (target, pointer) => target.OnBeginDrag(pointer));

            // A begin that hands the drag to another node, as a picture does to the thing taken out of it, begins it there.
            if (_event.Dragged is { } taker && taker != first)
                Tell<IDragTarget>(taker, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        Tell<IDragTarget>(_event.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private void EndPress(bool isCancelled)
    {
        IsDown = false;
        if (_event.IsDragging)
        {
            // The drag may just have moved the piece, or switched it out of the pointer's way.
            Hover();
            if (!isCancelled && _event.Dragged is { IsDestroyed: false })
                Tell<IDropTarget>(Nearest<IDropTarget>(Hit), static (target, pointer) => target.OnDrop(pointer));
            Tell<IDragTarget>(_event.Dragged, static (target, pointer) => target.OnEndDrag(pointer));
        }

        LetGo();
        if (!isCancelled && _clickable == Nearest<IClickTarget>(Hit))
            Tell<IClickTarget>(_clickable, static (target, pointer) => target.OnClick(pointer));
        (_clickable, _event.Dragged, _event.IsDragging) = (null, null, false);
    }

    private void LetGo()
    {
        Tell<IPressTarget>(_pressed, static (target, pointer) => target.OnRelease(pointer));
        _pressed = null;
    }

    private void Turn(Vector2 notches)
    {
        for (var node = Nearest<IWheelTarget>(HitAt(Position)); node is not null; node = Nearest<IWheelTarget>(node.Parent))
        {
            var targets = node.Components.Where(Handles<IWheelTarget>).Cast<IWheelTarget>().ToList();
            if (targets.Exists(target => target.OnWheel(notches)))
                return;
        }
    }
}
