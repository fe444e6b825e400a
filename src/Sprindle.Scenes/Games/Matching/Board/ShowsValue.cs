using Sprindle.Games.Matching.Engine;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Adds the face for the value that a round's builder has written into an item or a slot.</summary>
public sealed class ShowsValue(IItem item, Func<string, Node> face) : Component
{
    protected override void Started() => Node.Add(face(item.Value));
}
