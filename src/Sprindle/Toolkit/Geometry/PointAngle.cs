namespace Sprindle.Toolkit.Geometry;

/// <summary>A rectangle's corner: where it is and which one it is.</summary>
public readonly record struct PointAngle(Vector2 Point, AngleType Angle);
