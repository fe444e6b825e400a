using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;

/// <summary>
/// Dresses a box for each round: plain, or painted in the colour and marked with the shape that the round gives the things of
/// its size. When several things of its size differ, the last decides; a round with none of its size leaves it as it was.
/// </summary>
/// <param name="size">The size class of this box.</param>
/// <param name="additiveBox">The painted look.</param>
/// <param name="defaultBox">The plain look.</param>
public sealed class BoxInstantiater(
    ElementsInstantiater storage, ShapeActivator shapeActivator, BoxColorChanger colorChanger, SizeType size, Node additiveBox,
    Node defaultBox) : Component
{
    protected override void Created() =>
        Subscribe(() => storage.OnElementsInstantiated += GetData, () => storage.OnElementsInstantiated -= GetData);

    private void GetData(SortingObjectsContainer round)
    {
        foreach (var item in round.SortingObjects.Where(item => item.Size == size))
        {
            var plain = item.ColorType == ColorType.None && item.ShapeType == ShapeType.Default;
            if (!plain)
            {
                colorChanger.SetColor(item.ColorType);
                shapeActivator.EnableShapeByType(item.ShapeType);
            }

            additiveBox.IsActive = !plain;
            defaultBox.IsActive = plain;
        }
    }
}
