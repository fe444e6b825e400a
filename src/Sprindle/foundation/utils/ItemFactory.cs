namespace Sprindle.Utils.ItemFactoryUtils;

/// <summary>Makes copies of a template and destroys them again as a group.</summary>
public class ItemFactory<T>(Template<T> template) : Component where T : class
{
    private readonly List<Node> _instantiatedItems = [];

    public T Create(Node parent)
    {
        var copy = template.InstantiateNode(parent);
        copy.LocalPosition = Vector2.Zero;
        _instantiatedItems.Add(copy);
        return copy.Get<T>();
    }

    public void Clean()
    {
        _instantiatedItems.ForEach(item => item.Destroy());
        _instantiatedItems.Clear();
    }

    public void SetLifetime(ILifetime outerLifetime) => outerLifetime.Add(Clean);
}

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
