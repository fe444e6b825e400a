namespace Sprindle.Games.WordsPuzzles.Puzzle.Tray;

/// <summary>Sits on the tray's parent, and takes the tray to the other side of the screen at each flip.</summary>
/// <param name="image">The tray's picture, which is mirrored; the piece on it is not.</param>
public abstract class BasePlasterFlipper(Node image, PlasterPopup plaster) : Component
{
    protected void FlipPlaster()
    {
        Node.X = -Node.X;
        image.Scale *= new Vector2(-1, 1);
        plaster.ChangeSide();
    }
}

/// <summary>Flips for the last slots of a large group, which lie on the tray's side.</summary>
public sealed class PlasterFlipperViaItemGroupChild(Node image, PlasterPopup plaster) : BasePlasterFlipper(image, plaster)
{
    protected override void Enabled() => Listen<TargetItemIsAchivedByDragSignal, int, int>((capacity, remaining) =>
    {
        if ((capacity, remaining) is (5 or 10, 0) or (6 or 7 or 8, 1))
            FlipPlaster();
    });
}
