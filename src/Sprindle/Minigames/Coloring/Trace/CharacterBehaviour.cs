/*
 * Runs the animal's size and its readiness to be dragged as one cycle: it starts hidden, grows at
 * the current shape's drawer position when a state is set up, and shrinks away when the trace
 * completes. In between, the pointer changes its size and sets off a greeting. Animated scaling
 * shares one tween field, so a new change of size replaces the one before.
 */
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Brings the animal to the start of each stroke, has it answer the finger, and takes it away at the end.</summary>
public sealed class CharacterBehaviour(DragEvents dragHandler, CharacterAnimation animation, DrawerDrag drawerDrag) : Component
{
    private float _startScale;
    private Tween? _scaleTweener;

    public float ScaleDuration { get; init; } = 0.5f;
    /// <summary>
    /// An absolute scale, not a factor: an animal that starts at 0.5 grows only by a tenth.
    /// </summary>
    public float TouchScale { get; init; } = 0.55f;
    public float TouchScaleDuration { get; init; } = 0.3f;

    /// <summary>Whether it can be dragged.</summary>
    public bool IsReady => dragHandler.IsEnabled;

    public void Hide()
    {
        // Switched off before the shrinking starts, so that the next Show finds it not ready and
        // brings it back.
        dragHandler.IsEnabled = false;
        ScaleTo(0, ScaleDuration);
    }

    public void HideImmediately()
    {
        // A tween left running would go on changing the scale that is set to zero here.
        _scaleTweener?.Kill();
        (dragHandler.IsEnabled, Node.Scale) = (false, Vector2.Zero);
    }

    protected override void Created()
    {
        // Must be read before the hiding below, which sets the scale to zero.
        _startScale = Node.Scale.X;
        HideImmediately();
    }

    protected override void Enabled()
    {
        Subscribe(() => dragHandler.PointerEnter += Swell, () => dragHandler.PointerEnter -= Swell);
        Subscribe(() => dragHandler.PointerExit += Settle, () => dragHandler.PointerExit -= Settle);
        Subscribe(() => dragHandler.PointerDown += Greet, () => dragHandler.PointerDown -= Greet);
        Subscribe(() => drawerDrag.OnTraceComplete += Leave, () => drawerDrag.OnTraceComplete -= Leave);
        Listen<StateSetupSignal, bool>(_ => Show());
    }

    private void Show()
    {
        // It has run on from the last shape, and is still in the child's hand.
        if (IsReady)
            return;

        Node.Position = Node.FindAbove<TraceStateSetter>()!.CurrentShape!.DrawerPosition;
        // Dragging waits for the growth to complete, half a second by default.
        ScaleTo(_startScale, ScaleDuration).OnComplete(() => dragHandler.IsEnabled = true);
    }

    private void Swell(PointerEvent pointer) => ScaleTo(TouchScale, TouchScaleDuration);

    private void Settle(PointerEvent pointer) => ScaleTo(_startScale, TouchScaleDuration);

    private void Leave(float progress) => Hide();

    private void Greet(PointerEvent pointer)
    {
        animation.PlayTapAnimation();
        SoundType.DragDown.Play();
    }

    private Tween ScaleTo(float scale, float seconds) => Node.ScaleTo(scale, seconds).Replacing(ref _scaleTweener);
}
