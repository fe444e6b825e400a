using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Enlarges a small board, tiles and all, until it fills the middle of the screen, a margin clear of all around it.</summary>
public sealed class FillsPlayArea(Node card) : Component
{
    private const float MostZoom = 1.4f, Gap = 64, Margin = 20, Seconds = 0.25f;

    private Rect? _extent;

    /// <summary>Closes the tray up under the card. A later round with more tiles makes the board smaller, never larger.</summary>
    public void MakeRoomFor(Node tray)
    {
        var isFirst = _extent is null;
        var tiles = tray.Children.Select(tile => tile.Rect.Moved(tile.LocalPosition)).Aggregate((a, b) => a.Union(b));
        var above = card.Rect.Moved(card.LocalPosition);
        if (isFirst)
            tray.At(0, MathF.Max(tray.LocalPosition.Y, above.Min.Y - Gap - tiles.Max.Y));

        var extent = (_extent ?? above).Union(tiles.Moved(tray.LocalPosition));
        var room = (GameFrame.PlayArea.Size - new Vector2(2 * Margin)) / extent.Size;
        var zoom = Math.Clamp(MathF.Min(room.X, room.Y), 1, MostZoom);
        _extent = extent;
        var place = new Vector2(0, Slab.LipDepth - extent.Center.Y * zoom);
        if (isFirst)
        {
            Node.Scaled(zoom).At(place);
        }
        else if (zoom != Node.Scale.X)
        {
            Node.ScaleTo(zoom, Seconds);
            Node.MoveTo(Node.Parent!.ToWorld(place), Seconds);
        }
    }
}
