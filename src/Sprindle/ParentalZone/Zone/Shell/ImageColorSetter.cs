/*
 * Paints one colour component in either of two colours fixed at construction, as its caller asks.
 */
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Shell;

public sealed class ImageColorSetter(IColor colorComponent, Color enabledColor, Color disabledColor) : Component
{
    public void SetEnableColor() => colorComponent.Color = enabledColor;

    public void SetDisableColor() => colorComponent.Color = disabledColor;
}
