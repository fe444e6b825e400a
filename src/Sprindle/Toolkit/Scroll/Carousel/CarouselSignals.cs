namespace Sprindle.Toolkit.Scroll.Carousel;

/// <summary>Moves the carousel by so many cards: 1 towards the card on the left, -1 towards the one on the right.</summary>
public sealed class ScrollSwipeSignal : Signal<int>;

/// <summary>After a drag, the card with this index is being centred.</summary>
public sealed class HorizontalLerpEndsignal : Signal<int>;

public interface ISelectedNotifier
{
    event Action? OnSelected;
}
