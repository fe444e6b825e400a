using Sprindle.Games.Matching.Engine;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>
/// Lets the layout on its node place each new set of tiles, and then freezes it: a lifted tile leaves a gap, and flies back
/// into it.
/// </summary>
public sealed class TileTray(Node homes, FillsPlayArea board) : Component
{
    private readonly HashSet<Node> _placed = [];

    protected override void LateUpdate()
    {
        if (Node.Children.All(_placed.Contains))
            return;

        var layout = Node.Get<Layout>();
        layout.IsEnabled = true;
        Layout.SettleAll(Node);
        layout.IsEnabled = false;
        board.MakeRoomFor(Node);
        foreach (var tile in Node.Children)
        {
            _placed.Add(tile);
            homes.Add(new Node("Home").As(out var home));
            home.Position = tile.Position;
            tile.Find<ItemDropMovement>()?.Init(home);
        }
    }
}
