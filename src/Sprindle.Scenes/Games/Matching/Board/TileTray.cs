using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>
/// Lets the layout on its node place each new set of tiles, and then freezes it: a lifted tile leaves a gap, and flies back
/// into it. Once a tile has landed on the board, the tiles still to be put close up in their order, gliding to their new
/// homes, so that the tray stays packed; one on its way back goes home to its new place.
/// </summary>
public sealed class TileTray(Node homes, FillsPlayArea board) : Component
{
    /// <summary>Half a pixel, in world units: a tile nearer its home than that is home.</summary>
    private const float Near = 0.5f / Canvas.PixelsPerUnit;

    private readonly List<Tile> _tiles = [];
    private readonly HashSet<Node> _known = [];
    private int _waiting;

    public float GlideDuration { get; init; } = 0.3f;

    protected override void LateUpdate()
    {
        // Asked every frame, so in plain loops: a set of the tiles known, and a count of those still waiting.
        if (HasNewTiles())
            LayOutNewTiles();
        else if (WaitingCount() != _waiting)
            CloseUp();

        // Only a tile whose home has moved glides: one that shakes or hops in the tray is left to do so.
        foreach (var tile in _tiles)
        {
            if (!tile.HasMoved || tile.Node.Parent != Node)
                continue;
            tile.HasMoved = false;
            if (Vector2.Distance(tile.Node.Position, tile.Home.Position) > Near)
                tile.Glide = tile.Node.MoveTo(tile.Home.Position, GlideDuration).Eased(Ease.OutCubic);
        }
    }

    private bool HasNewTiles()
    {
        foreach (var child in Node.Children)
        {
            if (!_known.Contains(child))
                return true;
        }

        return false;
    }

    private IEnumerable<Tile> Waiting() => _tiles.Where(IsWaiting);

    private int WaitingCount()
    {
        var count = 0;
        foreach (var tile in _tiles)
            count += IsWaiting(tile) ? 1 : 0;
        return count;
    }

    private static bool IsWaiting(Tile tile) =>
        !tile.Node.IsDestroyed && tile.Node.Find<DroppableObject>() is not { IsDropped: true };

    private void LayOutNewTiles()
    {
        foreach (var gone in _tiles.Where(tile => tile.Node.IsDestroyed))
        {
            gone.Home.Destroy();
            _known.Remove(gone.Node);
        }

        _tiles.RemoveAll(tile => tile.Node.IsDestroyed);

        Settle();
        board.MakeRoomFor(Node);
        foreach (var node in Node.Children.Where(child => !_known.Contains(child)).ToList())
        {
            _known.Add(node);
            homes.Add(new Node("Home").As(out var home));
            var tile = new Tile(node, home);
            _tiles.Add(tile);
            node.Find<ItemDropMovement>()?.Init(home);
            // A tile picked up stops where it is, and follows the finger.
            if (node.Find<DragEvents>() is { } drag)
                drag.OnDragBegin += _ => tile.Glide?.Kill();
        }

        foreach (var tile in _tiles)
            tile.Home.Position = tile.Node.Position;
        _waiting = WaitingCount();
    }

    /// <summary>
    /// Lays the waiting tiles out again, with a stand-in of its size for each that is out of the tray, and moves their homes
    /// there. The tiles at rest in the tray stay where they are, to glide.
    /// </summary>
    private void CloseUp()
    {
        var waiting = Waiting().ToList();
        var resting = waiting.Where(tile => tile.Node.Parent == Node).ToDictionary(tile => tile, tile => tile.Node.LocalPosition);
        var standIns = waiting.Select(tile => tile.Node.Parent == Node
            ? tile.Node
            : new Node("Stand-in").Sized(tile.Node.Size).Pivoted(tile.Node.Pivot).Set(standIn => Node.Add(standIn))).ToList();
        for (var i = 0; i < standIns.Count; i++)
            standIns[i].SiblingIndex = i;

        Settle();
        foreach (var (tile, place) in waiting.Zip(standIns))
            (tile.Home.Position, tile.HasMoved) = (place.Position, true);
        foreach (var (tile, position) in resting)
            tile.Node.LocalPosition = position;
        foreach (var standIn in standIns.Where(node => !resting.Keys.Any(tile => tile.Node == node)))
            standIn.Destroy();
        _waiting = waiting.Count;
    }

    private void Settle()
    {
        var layout = Node.Get<Layout>();
        layout.IsEnabled = true;
        Layout.SettleAll(Node);
        layout.IsEnabled = false;
    }

    private sealed class Tile(Node node, Node home)
    {
        public Node Node => node;
        public Node Home => home;
        public Tween? Glide { get; set; }

        /// <summary>Its home has moved since it was last there, or since it last set out for there.</summary>
        public bool HasMoved { get; set; }
    }
}
