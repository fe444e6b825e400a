using Sprindle.Toolkit.Timing;

namespace Sprindle.Toolkit.Popups;

/// <summary>A close button for whichever popup is listening.</summary>
public sealed class PopupCloser(Button button) : Component
{
    public static void ClosePopup() => Signals.Get<ClosePopupSignal>().Dispatch();

    protected override void Enabled() => Listen(button, ClosePopup);
}

/// <summary>Closes a popup when a timer elapses.</summary>
public sealed class TimerPopup(IPopupCloser popup, ITimerElapsedNotifier timer) : Component
{
    protected override void Enabled() => Subscribe(() => timer.OnElapsed += popup.Close, () => timer.OnElapsed -= popup.Close);
}
