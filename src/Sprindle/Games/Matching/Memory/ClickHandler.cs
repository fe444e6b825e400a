/*
 * Passes a click on to the given callback, without the pointer data.
 */
namespace Sprindle.Games.Matching.Memory;

public sealed class ClickHandler(Action onClick) : Component, IClickTarget
{
    public void OnClick(PointerEvent pointer) => onClick();
}
