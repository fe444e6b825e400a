/*
 * Draws a notifier's progress as an image fill or as text. The base class subscribes only while
 * enabled and routes each change to UpdateProgress; the subclasses decide how a fraction and an
 * empty state look.
 */
using Sprindle.Utils.ComponentInterfaceUtils;

namespace Sprindle.Utils.PercentUtils.View;

/// <summary>Shows a notifier's progress while enabled, and nothing once it has completed.</summary>
public abstract class BasePercentRenderer(IPercentNotifier percentNotifier) : Component
{
    protected override void Enabled()
    {
        percentNotifier.OnRemainingPercentageChanged += UpdateProgress;
        percentNotifier.OnCompleted += Clear;
    }

    protected override void Disabled()
    {
        percentNotifier.OnRemainingPercentageChanged -= UpdateProgress;
        percentNotifier.OnCompleted -= Clear;
        // Clearing comes after unsubscribing, so the last fraction does not stay visible on a
        // disabled renderer.
        Clear();
    }

    protected virtual void Clear() { }

    protected abstract void UpdateProgress(float fraction);
}

public sealed class PercentImageRenderer(IPercentNotifier percentNotifier, Image percentageImage) : BasePercentRenderer(percentNotifier)
{
    protected override void Clear() => UpdateProgress(0);

    protected override void UpdateProgress(float fraction) => percentageImage.FillAmount = fraction;
}

public sealed class PercentTextRenderer(IPercentNotifier percentNotifier, IText percentageText) : BasePercentRenderer(percentNotifier)
{
    protected override void Clear() => percentageText.Text = "";

    /// <summary>
    /// The cast cuts off decimals, so 0.999 shows as 99% and 100% appears only once the fraction
    /// reaches 1.
    /// </summary>
    protected override void UpdateProgress(float fraction) => percentageText.Text = $"{(int)(fraction * 100)}%";
}
