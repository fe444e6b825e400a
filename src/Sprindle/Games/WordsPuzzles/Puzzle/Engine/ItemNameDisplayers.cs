namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>Writes the name of a finished group on the label of its node.</summary>
public abstract class BaseItemNameDisplayer : Component
{
    public string PrefixToName { get; init; } = "";

    protected void DisplayItemName(string name)
    {
        if (name != "")
            Node.Get<Label>().Text = PrefixToName + name;
    }
}

/// <summary>Names one group.</summary>
public sealed class ItemNameDisplayer(PuzzleItemGroup itemGroup) : BaseItemNameDisplayer
{
    protected override void Enabled() => Subscribe(
        () => itemGroup.ItemGroupRenderCompleted += DisplayItemName, () => itemGroup.ItemGroupRenderCompleted -= DisplayItemName);
}

/// <summary>Names whichever group ran out last.</summary>
public sealed class SingleItemNameDisplayer : BaseItemNameDisplayer
{
    protected override void Enabled() => Listen<OnItemGroupExhausted, string>(DisplayItemName);
}
