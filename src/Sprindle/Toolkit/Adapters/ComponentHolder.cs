namespace Sprindle.Toolkit.Adapters;

/// <summary>A component that works on another of its own node.</summary>
public abstract class ComponentHolder<T> : Component where T : Component
{
    private T? _component;

    /// <summary>Null while the node has none.</summary>
    public T? Component => _component is { IsDestroyed: false } ? _component : _component = Node.Find<T>();

    protected T Held => Component ?? Node.Get<T>();
}
