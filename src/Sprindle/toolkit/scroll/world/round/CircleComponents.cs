namespace Sprindle.Utils.BaseScroll.RoundScroll;

/// <summary>A circle given by its centre and a point on its edge.</summary>
public sealed class CircleComponents(Node circleCentre, Node circleEdge) : Component
{
    private float? _radius;

    public Node CircleCentre => circleCentre;

    public Node CircleEdge => circleEdge;

    public float Radius => _radius ??= Vector2.Distance(circleCentre.Position, circleEdge.Position);

    /// <param name="rotation">Degrees counter-clockwise from the top.</param>
    public Vector2 GetObjectPosition(float rotation) =>
        CircleUtils.GetPositionInCircle(circleCentre.Position, CircleUtils.GetScreenRotation(rotation), Radius);
}
