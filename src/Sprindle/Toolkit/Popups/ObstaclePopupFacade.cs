using Sprindle.Toolkit.DragDrop.Touch;

namespace Sprindle.Toolkit.Popups;

/// <summary>Keeps an obstacle up from the moment a popup starts to open until it has closed.</summary>
public sealed class ObstaclePopupFacade(IPopup popup, BaseObstacle obstacle) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => popup.OnOpening += obstacle.Activate, () => popup.OnOpening -= obstacle.Activate);
        Subscribe(() => popup.OnClosed += obstacle.Deactivate, () => popup.OnClosed -= obstacle.Deactivate);
    }
}
