namespace Sprindle.Engine.Controls;

public enum ScrollEdges { Elastic, Clamped, None }

/// <summary>
/// A window, its node's rectangle, in which a drag or the wheel moves a child: <paramref name="content"/>. Put a
/// <see cref="Mask"/> beside it to hide the rest. Content smaller than the window rests by its pivot.
/// </summary>
public class ScrollView(Node content) : Control, IDragTarget, IWheelTarget
{
    private const float NotchLength = 220, RestingSpeed = 4, SpringPerFrame = 0.2f;

    private Vector2 _grip;
    private Vector2 _lastPosition;

    /// <summary>The content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public Node Content { get; } = content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollEdges Edges { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>The part of its speed that a glide keeps after one second.</summary>
    public float Deceleration { get; set; } = 0.05f;

    /// <summary>In the window's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0, with the content's left or bottom end showing, to 1 at the other end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(
            Mathf.InverseLerp(Travel.Max.X, Travel.Min.X, Content.LocalPosition.X),
            Mathf.InverseLerp(Travel.Max.Y, Travel.Min.Y, Content.LocalPosition.Y));
        set => Content.LocalPosition += (Travel.At(Vector2.One - value) - Content.LocalPosition) * Axes;
    }

    protected Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The places that the content can rest at.</summary>
    protected virtual Rect Travel
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.Scale, Node.Size);
            return new(Node.Rect.Max - size * (Vector2.One - Content.Pivot), size - Node.Size);
        }
    }

    public virtual void StopMovement() => Velocity = default;

    /// <summary>Puts the content where a node of it is as near the window's middle as the edges allow.</summary>
    public void Reveal(Node item)
    {
        var centred = Content.LocalPosition + (Node.Rect.Center - Node.ToLocal(item.WorldRect.Center)) * Axes;
        Content.LocalPosition = centred - Overshoot(centred);
        StopMovement();
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) => Velocity = default;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = Responds;
        _grip = Content.LocalPosition - Node.ToLocal(pointer.PressWorld);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = Content.LocalPosition + (Node.ToLocal(pointer.World) + _grip - Content.LocalPosition) * Axes;
        if (!IsDragging || float.IsNaN(wanted.X))
            return;

        var over = Overshoot(wanted);
        var room = Vector2.Max(Node.Size, Vector2.One);
        var stretch = Edges == ScrollEdges.Elastic ? over / 2 / (Vector2.One + Vector2.Abs(over) / room) : default;
        Content.LocalPosition = wanted - over + stretch;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>A plain wheel turns a sideways scroll too, unless a scroll above can use it.</summary>
    public virtual bool OnWheel(Vector2 notches)
    {
        var push = WheelPush(notches);
        if (push == default)
            return false;

        Velocity += push * NotchLength * -MathF.Log(Deceleration);
        return true;
    }

    /// <summary>Moves the content without disturbing a drag or glide, as an endless list does when it wraps.</summary>
    public void Shift(Vector2 offset)
    {
        Content.LocalPosition += offset;
        _grip += offset;
        _lastPosition += offset;
    }

    /// <summary>
    /// The way, in notches, that a turn of the wheel asks the content to go; zero if the turn is not for this scroll.
    /// </summary>
    protected Vector2 WheelPush(Vector2 notches)
    {
        var isSidewaysOnly = !Vertical && Node.Parent?.FindAbove<ScrollView>() is not { Vertical: true };
        return Responds ? new Vector2((isSidewaysOnly ? notches.Y : 0) - notches.X, -notches.Y) * Axes : default;
    }

    protected override void Enabled() => _lastPosition = Content.LocalPosition;

    protected override void Disabled() => (IsDragging, Velocity) = (false, default);

    protected override void LateUpdate()
    {
        if (IsDragging)
            Velocity = HasInertia ? Vector2.Lerp(Velocity, (Content.LocalPosition - _lastPosition) / Frame.Delta, 0.3f) : default;
        else
            Glide();

        if (Content.LocalPosition == _lastPosition)
            return;

        _lastPosition = Content.LocalPosition;
        Scrolled?.Invoke();
    }

    private void Glide()
    {
        var position = Content.LocalPosition + Velocity * Axes * Frame.Delta;
        var over = Overshoot(position);
        Velocity *= MathF.Pow(Deceleration, Frame.Delta) * (over == default ? 1 : 0.5f);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;

        position -= Edges == ScrollEdges.Elastic && over.Length() > 0.5f ? over * SpringPerFrame : over;
        if (position != Content.LocalPosition)
            Content.LocalPosition = position;
    }

    private Vector2 Overshoot(Vector2 position) =>
        Edges == ScrollEdges.None ? default : (position - Travel.Clamp(position)) * Axes;
}
