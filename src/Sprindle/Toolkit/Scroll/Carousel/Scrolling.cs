/*
 * Moves a row of cards by handing a distance to the card list in each Update. Drags, wheel notches
 * and swipe signals move nothing themselves: they go through Slide, which replaces the distance
 * and frame count still to run, and Update spends them. A drag that ends also asks for centring,
 * which Update starts as a second glide once the first runs out.
 */
namespace Sprindle.Toolkit.Scroll.Carousel;

/// <summary>Drags a carousel, lets it run on, and centres the nearest card. Glides are counted in frames.</summary>
public sealed class Scrolling(ScrollList componentsList) : Component, IDragTarget, IWheelTarget
{
    private const float FastSliderFactor = 5;

    private float _startSwipePosition;
    private float _deltaInputPosition;
    private float _slidingDistanceLeft;
    private float _slidingDistance;
    private int _slidingFramesLeft;
    private bool _needToAlignToCenter;
    private NotchCounter _notches;

    public int ComponentSlidingFrames { get; init; } = 35;

    /// <summary>The share of the remaining distance that a glide covers in each frame.</summary>
    public float ComponentSlidingSpeedFactor { get; init; } = 0.2f;

    /// <summary>A swipe longer than this share of the canvas throws the row.</summary>
    public float DistanceOfFastSlidingPercentage { get; init; } = 0.125f;

    private Node Canvas => Node.FindAbove<Canvas>()!.Node;

    /// <summary>
    /// Zero frames stop a running glide. The centring flag must fall too, or the one-frame slides
    /// of the drag would each end in centring.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        (_startSwipePosition, _slidingFramesLeft, _needToAlignToCenter) = (OnCanvas(pointer.PressPosition), 0, false);

    public void OnDrag(PointerEvent pointer) => Slide(_deltaInputPosition = OnCanvas(pointer.Delta), frames: 1);

    public void OnEndDrag(PointerEvent pointer)
    {
        // Both sides are in canvas units: on a canvas 1000 wide, a swipe must pass 125 to be
        // thrown at five times its last delta.
        if (MathF.Abs(OnCanvas(pointer.Position) - _startSwipePosition) > Canvas.Size.X * DistanceOfFastSlidingPercentage)
            Slide(_deltaInputPosition * FastSliderFactor, ComponentSlidingFrames / 2);
        else
            Slide(_deltaInputPosition, ComponentSlidingFrames / 4);
        _needToAlignToCenter = true;
    }

    public bool OnWheel(Vector2 notches)
    {
        if (_notches.Add(notches.Y - notches.X) is not 0 and var cards)
            SetUnitMove(cards);
        return true;
    }

    /// <summary>
    /// Adds what a running glide still has to cover, so quick notches add up instead of cutting
    /// each other short.
    /// </summary>
    public void SetUnitMove(int unit) =>
        Slide(unit * ScrollData.Gap + (_slidingFramesLeft > 0 ? _slidingDistanceLeft : 0), ComponentSlidingFrames);

    protected override void Enabled() => Listen<ScrollSwipeSignal, int>(SetUnitMove);

    protected override void Update()
    {
        if (_slidingFramesLeft == 0)
            return;

        // With 100 left, frames cover 20, 16, 12.8 and so on; the last frame takes the whole
        // remainder, so the glide lands exactly.
        if (--_slidingFramesLeft > 0)
        {
            _slidingDistance = _slidingDistanceLeft * ComponentSlidingSpeedFactor;
        }
        else if (_needToAlignToCenter)
        {
            _needToAlignToCenter = false;
            // Replaces the throw's remainder. The step below still uses the previous frame's
            // distance, and is deducted from the new glide.
            Slide(componentsList.ChooseCentralComponent(), ComponentSlidingFrames);
        }
        else
        {
            _slidingDistance = _slidingDistanceLeft;
        }

        componentsList.UpdateStateForEachComponent(_slidingDistance);
        _slidingDistanceLeft -= _slidingDistance;
    }

    private float OnCanvas(Vector2 screen) => screen.X * Canvas.Size.X / Run.Current.ScreenSize.X;

    private void Slide(float distance, int frames) => (_slidingDistanceLeft, _slidingFramesLeft) = (distance, frames);
}
