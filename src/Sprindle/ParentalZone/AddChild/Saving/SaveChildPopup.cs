using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.Windows;
using Sprindle.Toolkit.DragDrop.Touch;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Saving;

/// <summary>
/// In the zone, confirms a further child for a moment while input is blocked, then stores it and returns to the window
/// before. The child is kept on this computer only, and plays only if it is the only one.
/// </summary>
public sealed class SaveChildPopup(IPopupActions popup, BaseObstacle obstacle, ITimer timer, IChildInfo childInfo,
    IWindowHandler windowHandler, ILoadingNotifier loadingNotifier) : Component, IWindowOpener
{
    public void Open() => Show();

    public void Show()
    {
        obstacle.Activate();
        popup.Open();
        timer.Launch();
    }

    public void SaveChild()
    {
        childInfo.Save();
        childInfo.Dispose();
    }

    public void CloseAddChildWindow()
    {
        popup.Close();
        obstacle.Deactivate();
        windowHandler.OpenPrevious();
    }

    protected override void Enabled()
    {
        Subscribe(() => loadingNotifier.OnLoadingCompleted += Show, () => loadingNotifier.OnLoadingCompleted -= Show);
        Subscribe(() => timer.OnElapsed += SaveChild, () => timer.OnElapsed -= SaveChild);
        Subscribe(() => timer.OnElapsed += CloseAddChildWindow, () => timer.OnElapsed -= CloseAddChildWindow);
    }
}
