namespace Sprindle.Toolkit.Geometry;

public static class ColliderExtension
{
    /// <summary>Sizes the box so that it measures <paramref name="size"/> in the world.</summary>
    public static void AdjustSize(this BoxCollider box, Vector2 size)
    {
        var scale = box.Node.WorldScale;
        box.Size = size / new Vector2(scale.X > 0 ? scale.X : 1, scale.Y > 0 ? scale.Y : 1);
    }

    public static Vector2[] GetWorldColliderPoints(this Collider collider) => collider switch
    {
        BoxCollider box => box.GetWorldColliderPoints(),
        PolygonCollider polygon => ConvertToWorldPoints(polygon.Points, collider.Node),
        _ => throw new ArgumentException($"Collider type {collider.GetType().Name} is not valid!"),
    };

    /// <summary>
    /// Top-left, top-right, bottom-left, bottom-right. The size is taken as it is stored, neither scaled nor turned.
    /// </summary>
    public static Vector2[] GetWorldColliderPoints(this BoxCollider box)
    {
        var (centre, half) = (box.Node.ToWorld(box.Offset), box.Size / 2);
        return [centre + half with { X = -half.X }, centre + half, centre - half, centre + half with { Y = -half.Y }];
    }

    public static Vector2[] ConvertToWorldPoints(IEnumerable<Vector2> localPoints, Node node) =>
        [.. localPoints.Select(node.ToWorld)];
}
