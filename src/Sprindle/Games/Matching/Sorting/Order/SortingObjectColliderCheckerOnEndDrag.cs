using Sprindle.Games.Matching.Tap;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Sorting.Order;

/// <summary>
/// Judges where an item is let go by the places it overlaps then: on the place of its number it flies in and stays, and that
/// place's marker goes; anywhere else it is a mistake and it flies back. Every place of another number that it overlaps
/// shakes.
/// </summary>
/// <param name="drag">What lets the item be picked up.</param>
/// <param name="text">Its label, for a text item.</param>
/// <param name="placeholder">What it shows only until it is placed.</param>
public sealed class SortingObjectColliderCheckerOnEndDrag(DragEvents drag, Label? text = null, Node? placeholder = null, int order = 0)
    : Component, IBeginDrag, IEndDrag, IContactTarget
{
    public const string PlaceTag = "Order place";

    private readonly List<OrderContainer> _touched = [];
    private Vector2 _position;
    private Tween? _moveTweener;
    private Node _dragParent = null!, _oldParent = null!;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    public int Order { get; private set; } = order;

    public bool IsWaiting { get; private set; }

    /// <summary>Where it rests in its row until it is placed.</summary>
    public Vector2 Home => _position;

    public bool IsPlaced => !drag.IsEnabled;

    public void Init(Node dragParent)
    {
        (_position, _dragParent, _oldParent) = (Node.Position, dragParent, Node.Parent!);
        IsWaiting = true;
    }

    /// <summary>Gives it a new place in its row: it slides there if it rests, and flies there from a wrong drop.</summary>
    public void MoveHome(Vector2 home)
    {
        var returning = !IsWaiting && _moveTweener is { IsAlive: true };
        _position = home;
        if (IsWaiting)
            Node.MoveToHere(home, Speed, null, ref _moveTweener);
        else if (returning && !IsPlaced)
            FlyHome();
    }

    public void SetTextValue(string value)
    {
        if (text is not null)
            text.Text = value;
    }

    public void SetOrderType(int id) => Order = id;

    public void BeginDrag(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        IsWaiting = false;
        Node.SetParent(_dragParent);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        var right = _touched.FirstOrDefault(place => place.Order == Order);
        foreach (var wrong in _touched.Where(place => place.Order != Order))
            wrong.Node.Find<Shaker>()?.Shake();

        if (right is not null)
        {
            drag.IsEnabled = false;
            Node.SetParent(right.Node);
            var target = right.Node.Position;
            Node.MoveToHere(target, Speed, () =>
            {
                Signals.Get<SortingElementPlacedSignal>().Dispatch();
                Signals.Get<ParticleShowSignal>().Dispatch(target);
                right.DeletePlaceHolder();
                if (placeholder is not null)
                    placeholder.IsActive = false;
            }, ref _moveTweener);
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        FlyHome();
    }

    private void FlyHome() => Node.MoveToHere(_position, Speed, () =>
    {
        Node.SetParent(_oldParent);
        IsWaiting = true;
    }, ref _moveTweener);

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (other.Tag == PlaceTag && other.Node.Find<OrderContainer>() is { } place && !_touched.Contains(place))
            _touched.Add(place);
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (other.Tag == PlaceTag && other.Node.Find<OrderContainer>() is { } place)
            _touched.Remove(place);
    }
}
