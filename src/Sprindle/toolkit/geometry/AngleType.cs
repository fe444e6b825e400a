namespace Corvessa.Utils;

/// <summary>A corner of a rectangle.</summary>
public enum AngleType { None, BottomLeft, TopLeft, TopRight, BottomRight }
