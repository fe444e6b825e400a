using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Engine;

/// <summary>
/// Takes an item with its id, at <paramref name="dropTransform"/> or else at its own middle. Any other is a mistake.
/// </summary>
public class ItemSlot(Node? dropTransform = null) : BaseDropHandler, IItem
{
    public virtual string Id { get; set; } = "";
    public virtual string Value { get; set; } = "";
    public bool CanDropMultiple { get; init; }

    public override Node Transform => dropTransform ?? Node;
    public override Vector2 Position => Transform.Position;

    public void Setup(string id, string value) => (Id, Value) = (id, value);

    protected override bool CanDrop(IDroppable piece)
    {
        var fits = piece.Object.Get<MatchingItem>().Equals(Id);
        if (!fits)
            Signals.Get<WrongActionSignal>().Dispatch();

        return fits;
    }

    protected override void OnObjectDrop(IDroppable piece) => CanDropItem = CanDropMultiple;
}

/// <summary>A slot whose id and value are authored, not written by a round's builder.</summary>
public class ItemValueSlot : ItemSlot
{
    public ItemValueSlot(string id, string value = "", Node? dropTransform = null) : base(dropTransform) => Setup(id, value);
}

/// <summary>Hides its placeholder under the first item, and stays open.</summary>
public class RemovableSlot(Node placeholder, Node? dropTransform = null) : ItemSlot(dropTransform)
{
    protected override void OnObjectDrop(IDroppable piece) => placeholder.IsActive = false;
}
