using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Panels;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Views;

namespace Sprindle.Minigames.RoomPets.Room.Camera;

/// <summary>Scrolls along the house as the background is dragged, keeping the point under the finger under it.</summary>
public sealed class CameraMovement(Sprindle.Engine.Drawing.Camera mainCamera, Rect cameraMovementBounds) : Component, IBeginDrag, IDragging, IEndDrag
{
    private float _cameraWidth;
    private Vector2 _touchStartPosition;

    protected override void Created() => _cameraWidth = mainCamera.HalfHeight * Sprindle.Engine.Drawing.Camera.Aspect;

    public void BeginDrag(PointerEvent pointer) => _touchStartPosition = pointer.World;

    public void Dragging(PointerEvent pointer)
    {
        var camera = mainCamera.Node;
        var x = camera.X + (_touchStartPosition - pointer.World).X;
        var (low, high) = (cameraMovementBounds.Min.X + _cameraWidth, cameraMovementBounds.Max.X - _cameraWidth);
        camera.X = x < low ? low : x > high ? high : x;
    }

    public void EndDrag(PointerEvent pointer) => Signals.Get<RoomChangedSignal>().Dispatch();
}

/// <summary>Raises the camera while an interior panel is open, and brings it back down.</summary>
public sealed class CameraMover(Node cameraTransform, float yPosition, float duration = 0.3f) : Component
{
    private Tween? _move;

    public void Move(bool zoom) => cameraTransform.MoveYTo(zoom ? yPosition : 0, duration).Replacing(ref _move);
}

/// <summary>Frames the room of the panel that opens, and lets go when it closes.</summary>
public sealed class CameraUIState(CameraAlignment cameraAlignment, CameraZoom zoom, CameraMover mover, IRoomPositionDetector roomPositionDetector, InteriorPanelController interiorPanelNotifier)
    : Component
{
    protected override void Enabled()
    {
        Subscribe(() => interiorPanelNotifier.OnPanelActivated += ChangeCameraState, () => interiorPanelNotifier.OnPanelActivated -= ChangeCameraState);
        Subscribe(() => interiorPanelNotifier.OnPanelElementChanged += OnlyChangeCameraAlign, () => interiorPanelNotifier.OnPanelElementChanged -= OnlyChangeCameraAlign);
        Subscribe(() => interiorPanelNotifier.OnPanelDeactivated += ChangeCameraStateDefault, () => interiorPanelNotifier.OnPanelDeactivated -= ChangeCameraStateDefault);
    }

    public void ChangeCameraState(IInteriorPanel interiorPanel)
    {
        OnlyChangeCameraAlign(interiorPanel);
        zoom.Zoom(true);
        mover.Move(true);
    }

    public void OnlyChangeCameraAlign(IInteriorPanel panel)
    {
        var point = roomPositionDetector.GetPosition(panel.Room);
        cameraAlignment.Align(new(point.X, point.Y));
    }

    public void ChangeCameraStateDefault()
    {
        zoom.Zoom(false);
        mover.Move(false);
        Signals.Get<RoomChangedSignal>().Dispatch();
    }
}

/// <summary>The city behind the house, which slides a little faster than the camera, at the height its layer gives it.</summary>
public sealed class ParallaxCity(Node parent, Node city, float speed = 1.15f) : Component
{
    protected override void LateUpdate() => city.LocalPosition = new(parent.X * speed, 0);
}
