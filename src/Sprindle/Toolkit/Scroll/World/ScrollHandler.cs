using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Toolkit.Scroll.World;

/// <summary>
/// A scroll of things in the world, made of small behaviours. Each is told, in the order given, of whatever it has an
/// interface for. The wheel goes to the last that can take a step.
/// </summary>
public sealed class ScrollHandler(DragEvents dragEvents, ScrollContents scrollContents, IReadOnlyList<Component> behaviours)
    : Component, IWheelTarget
{
    private NotchCounter _notches;

    public bool OnWheel(Vector2 notches)
    {
        if (!dragEvents.IsRunning || behaviours.OfType<IScrollStep>().LastOrDefault() is not { } stepper)
            return false;

        var steps = _notches.Add(notches.X - notches.Y);
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            Tell<BaseScrollSequence>(sequence => sequence.Interrupt());
            stepper.Step(Math.Sign(steps));
        }

        return true;
    }

    protected override void Created() => Tell<IScrollInitializer>(behaviour => behaviour.Init(scrollContents));

    protected override void Enabled()
    {
        Subscribe(() => dragEvents.OnDragBegin += OnScrollBegin, () => dragEvents.OnDragBegin -= OnScrollBegin);
        Subscribe(() => dragEvents.OnDragging += OnScrolling, () => dragEvents.OnDragging -= OnScrolling);
        Subscribe(() => dragEvents.OnDragEnd += OnScrollEnd, () => dragEvents.OnDragEnd -= OnScrollEnd);
    }

    private void OnScrollBegin(PointerEvent pointer) => Tell<IScrollBegin>(behaviour => behaviour.ScrollBegin(pointer.World));

    private void OnScrolling(PointerEvent pointer) => Tell<IScrolling>(behaviour => behaviour.Scrolling(pointer.World));

    private void OnScrollEnd(PointerEvent pointer) => Tell<IScrollEnd>(behaviour => behaviour.ScrollEnd(pointer.World));

    private void Tell<T>(Action<T> tell)
    {
        foreach (var behaviour in behaviours.OfType<T>())
            tell(behaviour);
    }
}
