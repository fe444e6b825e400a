/*
 * Forwards a click to the given action and drops the pointer's details.
 */
namespace Sprindle.Games.MemoryGym;

public sealed class ClickHandler(Action onClick) : Component, IClickTarget
{
    public void OnClick(PointerEvent pointer) => onClick();
}
