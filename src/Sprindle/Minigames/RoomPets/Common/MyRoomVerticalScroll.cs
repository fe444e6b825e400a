using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>
/// The background chooser: a column of styles that moves one entry for each swipe, however long, and lines the chosen
/// entry up with its marker. Each entry's first child names its style.
/// </summary>
public sealed class MyRoomVerticalScroll : LerpScrollRect
{
    public const float LerpDuration = 0.2f;

    private static readonly PerRun<Action<RoomType>?> Changed = new();

    private readonly Node _pointer;
    private int _lastIndex;
    private Tween? _lerp;

    public MyRoomVerticalScroll(Node content, Node pointer) : base(content, pointer) => (_pointer, Vertical) = (pointer, true);

    /// <summary>The style of the entry that a snap has come to rest on.</summary>
    public static event Action<RoomType>? OnPropertyChanged { add => Changed.Value += value; remove => Changed.Value -= value; }

    public int LastIndex => _lastIndex;

    /// <summary>Puts an entry under the marker at once, to show a stored choice without announcing it again.</summary>
    public void StartItemLerp(int index, Action? completeAction = null)
    {
        _lastIndex = index;
        Content.Y = HeightFor(index);
        completeAction?.Invoke();
    }

    public void LerpByContentID(int index, Action? completeAction = null)
    {
        StopMovement();
        _lastIndex = index;
        AutoLerp(HeightFor(index), completeAction);
    }

    public void LerpFree()
    {
        StopMovement();
        Vertical = true;
    }

    public void AutoLerp(float height, Action? completeAction = null)
    {
        StopMovement();
        SoundType.ScrollUp.Play();
        _lerp?.Kill();
        _lerp = Content.MoveYTo(height, LerpDuration).OnComplete(() =>
        {
            StopMovement();
            Vertical = true;
            completeAction?.Invoke();
            Changed.Value?.Invoke(Content.Children[_lastIndex].Children[0].Get<RoomBackroundItemContainer>().RoomType);
        });
    }

    /// <summary>One entry on in the way the finger went, whatever the distance: the chooser never skips a style.</summary>
    protected override void OnReleased() =>
        Step(_pointer.Y - Content.Children[_lastIndex].Y < 0 ? 1 : -1);

    protected override void Step(int direction)
    {
        _lastIndex = Math.Clamp(_lastIndex + direction, 0, Content.Children.Count - 1);
        AutoLerp(HeightFor(_lastIndex));
    }

    protected override void OnDragTaken()
    {
        base.OnDragTaken();
        _lerp?.Kill();
    }

    private float HeightFor(int index)
    {
        Sprindle.Engine.Layout.Layout.SettleAll(Node);
        return _pointer.Y - Content.Children[index].Y + Content.Y;
    }
}
