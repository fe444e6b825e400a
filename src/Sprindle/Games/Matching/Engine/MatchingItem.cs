using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.Matching.Engine;

/// <summary>
/// A piece that fits the slot with the same id. Its node also has a <see cref="DragParentChanger"/> and a movement.
/// </summary>
public class MatchingItem : Component, IItem, IEquatable<string>
{
    public virtual string Id { get; set; } = "";
    public virtual string Value { get; set; } = "";
    public Node? DragParent { get; private set; }

    public void Setup(string id, string value, Node dragParent, Node contentTransform)
    {
        (Id, Value, DragParent) = (id, value, dragParent);
        Node.Get<DragParentChanger>().Init(dragParent);
        Node.Get<ItemDropMovement>().Init(contentTransform);
    }

    public virtual bool Equals(string? other) => Id == other;
}
