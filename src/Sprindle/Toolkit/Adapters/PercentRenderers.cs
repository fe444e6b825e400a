/*
 * Binds a notifier's events to a display. The base subscribes when enabled, and clears the display
 * on completion and on disabling; subclasses decide how a fraction is drawn and what cleared looks
 * like.
 */
namespace Sprindle.Toolkit.Adapters;

/// <summary>Shows a notifier's progress while enabled, and nothing once it has completed.</summary>
public abstract class BasePercentRenderer(IPercentNotifier percentNotifier) : Component
{
    protected override void Enabled()
    {
        // Each pair holds an attach and its matching detach. Both must name the same method, or
        // the handler would stay on the notifier after the detach.
        Subscribe(
            () => percentNotifier.OnRemainingPercentageChanged += UpdateProgress,
            () => percentNotifier.OnRemainingPercentageChanged -= UpdateProgress);
        Subscribe(() => percentNotifier.OnCompleted += Clear, () => percentNotifier.OnCompleted -= Clear);
    }

    protected override void Disabled() => Clear();

    protected virtual void Clear() { }

    protected abstract void UpdateProgress(float fraction);
}

public sealed class PercentImageRenderer(IPercentNotifier percentNotifier, Image percentageImage)
    : BasePercentRenderer(percentNotifier)
{
    protected override void Clear() => UpdateProgress(0);

    protected override void UpdateProgress(float fraction) => percentageImage.FillAmount = fraction;
}

public sealed class PercentTextRenderer(IPercentNotifier percentNotifier, IText percentageText)
    : BasePercentRenderer(percentNotifier)
{
    /// <summary>
    /// Blank rather than a zero percentage, so a finished course leaves no number on the screen.
    /// </summary>
    protected override void Clear() => percentageText.Text = "";

    protected override void UpdateProgress(float fraction) => percentageText.Text = new Percent(fraction).ToWholeText();
}
