using Sprindle.Toolkit.Scroll;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>
/// Decides when a finger on a thing of a side list picks it up: held still for a moment in the list, at once once it
/// is out in the scene. While it is picked up the thing follows the finger, and lets drops through to what is under it.
/// </summary>
/// <param name="homeSlot">The thing's own place in the list.</param>
public sealed class DragQualifer(Node homeSlot, float holdTime = 0.25f, float maxScrollVelocityInDrag = 300) : Component
{
    private ScrollView? _scrollRect;
    private float _timer;
    private bool _isHolding, _canDrag, _isPointerOverItem, _allowToMove = true, _isPressed;
    private Group? _group;
    private Routine? _holding;

    public event Action? OnBeginDragging;

    public event Action? OnEndDragging;

    public ScrollView ScrollRect { set => _scrollRect = value; }

    public float HoldTime => holdTime;

    public bool IsDragging => _canDrag;

    public bool IsPointerOverItem => _isPointerOverItem;

    public bool IsInHomeSlot => Node.Parent == homeSlot;

    public void AllowToMove(bool isAllowed) => _allowToMove = isAllowed;

    public void DragBeginned()
    {
        _canDrag = true;
        _group!.CatchesPointer = false;
        OnBeginDragging?.Invoke();
    }

    protected override void Created()
    {
        if ((_group = Node.Find<Group>()) is null)
            Node.Add(_group = new Group());
    }

    protected override void Enabled()
    {
        Subscribe(
            () => RoomBackgroundScaler.OnBackgroundUnScaled += AllowToMove,
            () => RoomBackgroundScaler.OnBackgroundUnScaled -= AllowToMove);
        Subscribe(() => SideBarOpener.OnSideBarOpened += AllowToMove, () => SideBarOpener.OnSideBarOpened -= AllowToMove);
    }

    protected override void Started() => _timer = holdTime;

    protected override void Update()
    {
        var pointer = Pointer.Current;
        var isOver = pointer.Hit?.IsUnder(Node) == true;
        if (pointer.WentDown && isOver)
        {
            _isPressed = true;
            if (!_allowToMove)
                return;

            _isPointerOverItem = _isHolding = true;
            _holding?.Stop();
            _holding = StartRoutine(Holding());
        }

        if (!_isPressed)
            return;

        if (pointer.WentUp)
            Release();
        else if (_canDrag)
            Node.Position = pointer.World;
        else if (!isOver)
            _isHolding = _isPointerOverItem = false;
    }

    protected override void Disabled()
    {
        if (_canDrag)
            Release();
        _isHolding = _isPressed = false;
    }

    /// <summary>Counts the hold down, and gives up when the finger slides off or the list is being swiped.</summary>
    private IEnumerable<Wait> Holding()
    {
        while (_timer > 0)
        {
            if (_scrollRect is { } scroll && MathF.Abs(scroll.Along(scroll.Velocity)) >= maxScrollVelocityInDrag)
            {
                (_isHolding, _timer) = (false, holdTime);
                yield break;
            }

            if (!_isHolding)
            {
                _timer = holdTime;
                yield break;
            }

            if (!IsInHomeSlot)
            {
                _timer = 0;
                yield return Wait.NextFrame;
                continue;
            }

            _timer -= Frame.Delta;
            yield return Wait.NextFrame;
        }

        if (_scrollRect is not null)
            _scrollRect.IsEnabled = false;
        DragBeginned();
    }

    private void Release()
    {
        (_isHolding, _isPressed) = (false, false);
        if (_scrollRect is not null)
            _scrollRect.IsEnabled = true;
        if (!_canDrag)
            return;

        _group!.CatchesPointer = true;
        (_canDrag, _timer) = (false, holdTime);
        OnEndDragging?.Invoke();
    }
}
