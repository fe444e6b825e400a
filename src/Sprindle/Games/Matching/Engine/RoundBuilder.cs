namespace Sprindle.Games.Matching.Engine;

/// <summary>
/// The base of everything that builds for a round: it remembers what it has created, and removes it when asked.
/// </summary>
public abstract class RoundBuilder : Component, IMechanicAsset
{
    private readonly List<Node> _created = [];

    public event Action? Instantiated;

    public virtual void Instantiate()
    {
        Build();
        Instantiated?.Invoke();
    }

    void IMechanicAsset.Destroy() => Clear();

    protected abstract void Build();

    protected virtual void Clear()
    {
        _created.ForEach(node => node.Destroy());
        _created.Clear();
    }

    protected T Create<T>(MechanicAsset<T> asset) where T : class => Keep(asset.Template.InstantiateNode(asset.Parent)).Get<T>();

    protected Node Create(MechanicAsset asset) => Keep(asset.Instantiate());

    protected Node Keep(Node created)
    {
        _created.Add(created);
        return created;
    }
}
