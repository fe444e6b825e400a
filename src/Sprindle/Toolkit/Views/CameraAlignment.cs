namespace Sprindle.Toolkit.Views;

/// <summary>Glides a camera sideways until it is in line with a point.</summary>
public sealed class CameraAlignment(Node cameraTransform) : Component
{
    private Tween? _moveTween;

    /// <summary>World units a second.</summary>
    public float MovementSpeed { get; init; } = 1;

    public Tween Align(Vector2 point) => cameraTransform.MoveXTo(point.X, CalculateDuration(point)).Replacing(ref _moveTween);

    public float CalculateDuration(Vector2 point) => Vector2.Distance(point, cameraTransform.Position) / MovementSpeed;

    protected override void Disabled() => _moveTween?.Kill();
}
