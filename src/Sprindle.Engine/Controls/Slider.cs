namespace Sprindle.Engine.Controls;

/// <summary>
/// A value from 0 to 1 along its node's width, set by pressing or dragging anywhere on it. It shows the value by the fill
/// amount of <see cref="Fill"/> and the place of <see cref="Knob"/>, when it has them.
/// </summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
            Show();
        }
    }

    public Image? Fill { get; init; }

    /// <summary>Moved along the slider's width, at its middle.</summary>
    public Node? Knob { get; init; }

    /// <summary>Between a press on it and the release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A press or drag moved the value; it carries the new one.</summary>
    public event Action<float>? Moved;

    public event Action? Pressed;

    public void OnPress(PointerEvent pointer)
    {
        if (!Responds)
            return;

        IsHeld = true;
        Pressed?.Invoke();
        MoveTo(pointer.World);
    }

    public void OnRelease(PointerEvent pointer) => IsHeld = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (Responds)
            MoveTo(pointer.World);
    }

    protected override void Disabled() => IsHeld = false;

    private void MoveTo(Vector2 world)
    {
        var rect = Node.Rect;
        Value = rect.Width <= 0 ? 0 : (Node.ToLocal(world).X - rect.Min.X) / rect.Width;
        Moved?.Invoke(Value);
    }

    private void Show()
    {
        if (Fill is not null)
            Fill.FillAmount = Value;
        if (Knob is not null)
            Knob.LocalPosition = new(Node.Rect.Min.X + (Value * Node.Rect.Width), Node.Rect.Center.Y);
    }
}
