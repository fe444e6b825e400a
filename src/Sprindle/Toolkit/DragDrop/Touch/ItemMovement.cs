using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.Views;

namespace Sprindle.Toolkit.DragDrop.Touch;

/// <summary>The stretch along which a camera can stand without showing anything beyond two markers.</summary>
public sealed class ItemMovementBorder(Node firstBorder, Node secondBorder, Camera camera) : Component
{
    private float _minBorderValue;
    private float _maxBorderValue;

    public CoordinateType BorderByCoordinate { get; init; }

    public bool IsInside(Vector3 position) => IsInside(position.GetValue(BorderByCoordinate));

    public bool IsInside(float value) => _minBorderValue <= value && value <= _maxBorderValue;

    protected override void Created()
    {
        var (first, second) = (Coordinate(firstBorder), Coordinate(secondBorder));
        var half = camera.HalfHeight * Camera.Aspect;
        (_minBorderValue, _maxBorderValue) = (MathF.Min(first, second) + half, MathF.Max(first, second) - half);
    }

    private float Coordinate(Node marker) => new Vector3(marker.Position, marker.Z).GetValue(BorderByCoordinate);
}

/// <summary>Moves an item one way while the pointer hovers over an area, stopping short of the border.</summary>
public sealed class ItemMovementInArea(
    Node itemToMove, DirectionByDimension direction, PointerHoverHandler pointerHoverHandler, ItemMovementBorder movementBorder)
    : Component
{
    /// <summary>World units a second.</summary>
    public float MoveAmount { get; init; } = 10;

    protected override void Enabled() =>
        Subscribe(() => pointerHoverHandler.OnPointerHovered += Move, () => pointerHoverHandler.OnPointerHovered -= Move);

    private void Move()
    {
        var step = Frame.Delta * MoveAmount * direction.Sign();
        if (movementBorder.IsInside(itemToMove.GetValue(direction) + step))
            itemToMove.Add(direction, step);
    }
}
