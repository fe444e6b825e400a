using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Toolkit.DragDrop.Touch;

namespace Sprindle.Minigames.Coloring.ColoringGames;

/// <summary>Shows and hides a button's "off" picture in turn.</summary>
public sealed class ImageSwitcher(Node offImage) : Component
{
    public void SwitchImage() => offImage.IsActive = !offImage.IsActive;

    protected override void Created() => offImage.IsActive = false;
}

/// <summary>Beside an image over the page: takes every touch once the scene begins to close.</summary>
public sealed class ColoingImageTouchSwitcher : ImageTouchSwitcher
{
    protected override void AddListener() => Signals.Get<PaintingSceneCloseSignal>().AddListener(DisableTouch);

    protected override void RemoveListener() => Signals.Get<PaintingSceneCloseSignal>().RemoveListener(DisableTouch);
}
