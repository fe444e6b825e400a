namespace Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;

/// <summary>Shows the shape pictures of a box that are of one shape, and hides the rest.</summary>
public sealed class ShapeActivator(IReadOnlyList<ShapeTypeContainer> shapes) : Component
{
    public void EnableShapeByType(ShapeType shapeType)
    {
        DisableAll();
        foreach (var shape in shapes.Where(shape => shape.ShapeType == shapeType))
            shape.Node.IsActive = true;
    }

    public void DisableAll()
    {
        foreach (var shape in shapes)
            shape.Node.IsActive = false;
    }
}
