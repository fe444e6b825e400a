/*
 * Names axes and directions and turns them into numbers, such as the sign that ItemMovementInArea
 * multiplies its step by.
 */
namespace Sprindle.Toolkit.Geometry;

public enum CoordinateType { X, Y, Z }

public enum Direction { Backward = -1, None, Forward }

public enum DirectionByDimension { Left, Up, Right, Down, Forward, Backward }

public static class CoordinateExtension
{
    /// <summary>
    /// A value outside the enum throws, so a new axis needs its own case.
    /// </summary>
    public static float GetValue(this Vector3 vector, CoordinateType coordinateType) => coordinateType switch
    {
        CoordinateType.X => vector.X,
        CoordinateType.Y => vector.Y,
        CoordinateType.Z => vector.Z,
        _ => throw new ArgumentOutOfRangeException(nameof(coordinateType), coordinateType, null),
    };
}

public static class DirectionExtension
{
    /// <summary>
    /// None gives 1, not 0, so it acts as Forward here.
    /// </summary>
    public static int Sign(this Direction direction) => direction == Direction.Backward ? -1 : 1;

    public static int Sign(this DirectionByDimension direction) =>
        direction is DirectionByDimension.Left or DirectionByDimension.Down or DirectionByDimension.Backward ? -1 : 1;
}
