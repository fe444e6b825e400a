/*
 * Turns loading notices into one switch of window and control, at once or after a delay, with the
 * latest request replacing a waiting one.
 */
namespace Sprindle.Toolkit.Effects;

/// <summary>Shows an indicator while something loads, and locks a control meanwhile.</summary>
public sealed class WaitingObject(Node loadingWindow, Control? selectable = null) : Component
{
    private Routine? _pending;

    public void OnLoadingStarted(float? delay = null) => Request(isWaiting: true, delay);
    public void OnLoadingCompleted(float? delay = null) => Request(isWaiting: false, delay);

    private void Request(bool isWaiting, float? delay)
    {
        // Stopping comes before the check: a start delayed by 0.5 and completed after 0.3 never
        // shows the window.
        _pending?.Stop();
        if (loadingWindow.IsActive == isWaiting)
            return;

        if (delay is { } seconds)
            _pending = After(seconds, () => Switch(isWaiting));
        else
            Switch(isWaiting);
    }

    private void Switch(bool isWaiting)
    {
        loadingWindow.IsActive = isWaiting;
        selectable?.IsInteractable = !isWaiting;
    }
}
