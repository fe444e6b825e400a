namespace Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;

/// <summary>The shape painted on a decorated box; <see cref="Default"/> for none. Stored in content.</summary>
public enum ShapeType { Default = 0, Circle = 1, Square = 2, Triangle = 3, Rectangle = 4, Star = 5, Heart = 6, Arrow = 7, Diamond = 8, Oval = 9 }

/// <summary>On one shape picture of a box: which shape it is.</summary>
public sealed class ShapeTypeContainer(ShapeType shapeType) : Component
{
    public ShapeType ShapeType => shapeType;
}
