/*
 * Compares the node on each Update with the values last reported, and writes a Property only when
 * the gap reaches a threshold. Because the comparison is with the last report and not the last
 * frame, slow drift adds up until it is told.
 */
namespace Sprindle.Foundation.Utils.Properties;

/// <summary>Reports, once a frame at most, that its node has moved, turned or changed scale.</summary>
public sealed class TransformProperty : Component
{
    /// <summary>
    /// Squared, so this stands for a distance of 0.00001.
    /// </summary>
    private const float LeastSquaredDistance = 1e-10f;
    private const float LeastDegrees = 0.162f;

    public Vector2 CurrentPosition => Position.Value;
    public float CurrentRotation => Rotation.Value;
    public Vector2 CurrentScale => Scale.Value;

    public INotifyPropertyChanged<Vector2> PositionChangedNotifier => Position;
    public INotifyPropertyChanged<float> RotationChangedNotifier => Rotation;
    public INotifyPropertyChanged<Vector2> ScaleChangedNotifier => Scale;

    /// <summary>
    /// Created on first access from the node as it is then, so the starting value is not told as a
    /// change.
    /// </summary>
    private Property<Vector2> Position => field ??= new(Node.Position);
    private Property<float> Rotation => field ??= new(Node.Rotation);
    private Property<Vector2> Scale => field ??= new(Node.Scale);

    protected override void Update()
    {
        if (Vector2.DistanceSquared(CurrentPosition, Node.Position) >= LeastSquaredDistance)
            Position.Value = Node.Position;
        if (MathF.Abs(Mathf.DeltaAngle(CurrentRotation, Node.Rotation)) >= LeastDegrees)
            Rotation.Value = Node.Rotation;
        if (Vector2.DistanceSquared(CurrentScale, Node.Scale) >= LeastSquaredDistance)
            Scale.Value = Node.Scale;
    }
}
