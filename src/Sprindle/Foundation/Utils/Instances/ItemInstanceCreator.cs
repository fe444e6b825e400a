namespace Sprindle.Foundation.Utils.Instances;

/// <summary>Makes copies of any template; each replaces the one before unless they are to accumulate.</summary>
public sealed class ItemInstanceCreator : Component
{
    private readonly Stack<Node> _instantiatedItems = [];

    /// <summary>Whether a copy keeps the template's place in the world rather than in its new parent.</summary>
    public bool WorldSpace { get; init; }

    public bool AccumulateItems { get; init; }

    public Node Create(Template item, Node instantiatePoint)
    {
        if (!AccumulateItems)
            DestroyLast();

        var copy = item.Build();
        _instantiatedItems.Push(copy);
        copy.SetParent(instantiatePoint, WorldSpace);
        return copy;
    }

    public void DestroyAll()
    {
        while (_instantiatedItems.Count > 0)
            DestroyLast();
    }

    public void DestroyLast()
    {
        if (_instantiatedItems.TryPop(out var last))
            last.Destroy();
    }
}
