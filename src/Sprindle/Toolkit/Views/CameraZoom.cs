/*
 * Tweens the camera between two sizes, passing each tween through the same field so that a new
 * zoom takes over from the last.
 */
namespace Sprindle.Toolkit.Views;

public sealed class CameraZoom(Camera camera) : Component
{
    private Tween? _cameraZoomTweener;

    public float ZoomInSize { get; init; } = 6;

    public float ZoomOutSize { get; init; } = 9;

    public float Duration { get; init; } = 0.3f;

    public void Zoom(bool zoomOut) =>
        camera.ZoomTo(zoomOut ? ZoomOutSize : ZoomInSize, Duration).Replacing(ref _cameraZoomTweener);
}
