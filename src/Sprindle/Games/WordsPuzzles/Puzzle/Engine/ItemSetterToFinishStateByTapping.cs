namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>Lets a tap do for a drag, once the tray has brought the piece all the way in.</summary>
public sealed class ItemSetterToFinishStateByTapping(DraggableItem draggableItem, Button button) : Component
{
    private bool _canTouch;

    protected override void Enabled()
    {
        Listen<OnPopupShowedSignal>(() => _canTouch = true);
        Listen(button, OnTouched);
    }

    private void OnTouched()
    {
        if (_canTouch)
            draggableItem.Send();
    }
}
