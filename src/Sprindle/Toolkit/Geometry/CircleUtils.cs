namespace Sprindle.Toolkit.Geometry;

public static class CircleUtils
{
    /// <summary>Turns an angle counted from the top into one counted from the x axis.</summary>
    public static float GetScreenRotation(float rotation) => rotation + 90 > 360 ? rotation - 270 : rotation + 90;

    public static Vector2 GetPositionInCircle(Vector2 centre, float rotation, float radius) =>
        centre + Mathf.Heading(rotation) * radius;

    /// <summary>Turns an angle of 0..360 into one of -180..180.</summary>
    public static float GetClampedRotation(float rotation) => rotation > 180 ? rotation - 360 : rotation;
}
