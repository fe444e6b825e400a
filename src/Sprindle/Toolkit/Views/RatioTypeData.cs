namespace Sprindle.Toolkit.Views;

/// <summary>The value to use on one class of screen.</summary>
public record RatioTypeData<T>(RatioType RatioType, T Value);

public sealed record RatioTypeVectorData(RatioType RatioType, Vector2 Value) : RatioTypeData<Vector2>(RatioType, Value);
