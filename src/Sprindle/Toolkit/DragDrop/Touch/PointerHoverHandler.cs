namespace Sprindle.Toolkit.DragDrop.Touch;

/// <summary>Raises its event in every frame that the pointer spends over the node.</summary>
public sealed class PointerHoverHandler : Component, IHoverTarget
{
    private bool _onHover;

    public event Action? OnPointerHovered;

    void IHoverTarget.OnEnter(PointerEvent pointer) => _onHover = true;

    void IHoverTarget.OnExit(PointerEvent pointer) => _onHover = false;

    // The pointer's leaving is not told to a disabled component.
    protected override void Disabled() => _onHover = false;

    protected override void Update()
    {
        if (_onHover)
            OnPointerHovered?.Invoke();
    }
}
