namespace Sprindle.Engine.Tree;

// Where a node is. "Local" is in the parent's units (pixels, under a canvas); the rest is in world units. y is up.
public sealed partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _isPlaced;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The corners of the parent's rectangle, as fractions, that this one hangs from. Apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle, as fractions, that the node is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise, read back in [0, 360).</summary>
    public float LocalRotation { get; set => Change(ref field, Mathf.Repeat(value, 360)); }

    /// <summary>Added to the parent's. It only orders: the larger is further back.</summary>
    public float LocalZ { get; set; }

    /// <summary>Orders this node and those below it before all else; unset, it is the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Orders within a layer, the larger in front; unset, it is the parent's.</summary>
    public int? Order { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => Size is var size ? new(-Pivot * size, size) : default;

    public Rect WorldRect => Rect.Transformed(ToWorldMatrix);

    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Under a parent that is scaled to nothing every place is the same, and setting this changes nothing.</summary>
    public Vector2 Position
    {
        get => ToWorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToWorldMatrix ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public float Rotation
    {
        get => Mathf.Repeat((Parent?.Rotation ?? 0) + TurnSign * LocalRotation, 360);
        set => LocalRotation = TurnSign * (value - (Parent?.Rotation ?? 0));
    }

    /// <summary>World units per unit of this node's own space.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 ToWorldMatrix
    {
        get
        {
            if (_isPlaced)
                return _toWorld;

            var local = Matrix3x2.CreateScale(Scale);
            if (LocalRotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = LocalPosition;
            _toWorld = Parent is null ? local : local * Parent.ToWorldMatrix;
            _isPlaced = true;
            return _toWorld;
        }
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? default;

    /// <summary>In a mirror, turns run the other way.</summary>
    private float TurnSign => Parent?.ToWorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    private (Vector2 Position, float Rotation, Vector2 Scale, Vector2 Size, float Z) WorldPose
    {
        get => (Position, Rotation, WorldScale, Size, Z);
        set
        {
            (Size, Position, Rotation, Z) = (value.Size, value.Position, value.Rotation, value.Z);
            var outer = Parent!.WorldScale;
            Scale = new(outer.X == 0 ? Scale.X : value.Scale.X / outer.X, outer.Y == 0 ? Scale.Y : value.Scale.Y / outer.Y);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ToWorldMatrix);

    /// <summary>A world point in this node's own space; not a number if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(ToWorldMatrix, out var toLocal);
        return Vector2.Transform(world, toLocal);
    }

    public bool Contains(Vector2 world) => Rect.Contains(ToLocal(world));

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Moved();
    }

    private void Moved()
    {
        if (!_isPlaced)
            return;

        _isPlaced = false;
        foreach (var child in _children)
            child.Moved();
    }
}
