namespace Sprindle.Engine.Controls;

/// <summary>
/// Shows a shade at each end of a scroll's window while more of its content lies beyond that end, so that a cut row reads
/// as the way on: the shade at the start (the top, or the left) and the one at the end come and go as the content moves.
/// An end that the screen's edge cuts plainly enough may go without one.
/// </summary>
public sealed class ScrollShades(ScrollView scroll, Graphic? start, Graphic? end) : Component
{
    /// <summary>How far, in the window's units, the content must reach past an end for its shade to show whole.</summary>
    public float Ramp { get; init; } = 40;

    protected override void LateUpdate()
    {
        // In the window's own space, as the scroll measures its travel.
        var (window, content) = (scroll.Node.Rect, scroll.Content);
        var size = content.Size * content.Scale;
        var (low, high) = (content.LocalPosition - content.Pivot * size, content.LocalPosition + (Vector2.One - content.Pivot) * size);
        var (before, after) = scroll.Vertical
            ? (high.Y - window.Max.Y, window.Min.Y - low.Y)
            : (window.Min.X - low.X, high.X - window.Max.X);
        Show(start, before);
        Show(end, after);
    }

    private void Show(Graphic? shade, float beyond)
    {
        if (shade is null)
            return;
        var alpha = Math.Clamp(beyond / Ramp, 0, 1);
        if (shade.Alpha != alpha)
            shade.Alpha = alpha;
    }
}
