using System.Collections;

namespace Sprindle.Engine.Tree;

/// <summary>
/// A place in the scene's tree, with children and components. It is inert until it is put under a live node; then it wakes
/// before the call returns. Author one with a collection initialiser or <see cref="With(ReadOnlySpan{Element})"/>.
/// </summary>
public sealed partial class Node(string name) : Element, IEnumerable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. A destroyed child leaves the list at once.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Active, under active parents, in a live scene.</summary>
    public bool IsActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
        }
    }

    /// <summary>The stage this node is on, once it is live.</summary>
    internal Stage? Stage { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that it has been through one.</summary>
    internal int Activation { get; private set; }

    internal static Node Root(string name, Stage stage) => new(name) { Stage = stage, IsActive = true };

    public void Add(Element? element)
    {
        if (element is Node child)
        {
            child.SetParent(this, keepWorld: false);
        }
        else if (element is Component component)
        {
            component.Attach(this);
            _components.Add(component);
            if (IsDestroyed)
                component.Destroy();
            component.Refresh();
        }
    }

    public void Add(IEnumerable<Element?> elements)
    {
        foreach (var element in elements)
            Add(element);
    }

    /// <summary>Adds children and components in order, skipping nulls.</summary>
    public Node With(params ReadOnlySpan<Element?> elements)
    {
        foreach (var element in elements)
            Add(element);
        return this;
    }

    /// <inheritdoc cref="With(ReadOnlySpan{Element})"/>
    public Node With(IEnumerable<Element?> elements)
    {
        Add(elements);
        return this;
    }

    /// <summary>Moves this node to the end of another's children, by default staying where it is on screen.</summary>
    public void SetParent(Node parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var pose = keepWorld ? WorldPose : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        if (keepWorld)
            WorldPose = pose;

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Parent?._children.Remove(this);
        Stage?.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>The first component of a class or interface on this node, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a class or interface on this node, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public IEnumerable<T> FindAll<T>() => _components.OfType<T>();

    /// <summary>Looks on this node, then on each above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this node, then below it in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => FindAllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAllBelow<T>(bool includeInactive = false) =>
        Subtree(includeInactive).SelectMany(node => node.FindAll<T>());

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindNode(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>A snapshot of this node and all below it, parents first.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child.IsActive)
                    Collect(child);
            }
        }
    }

    /// <summary>The path from the scene's root.</summary>
    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    internal void Forget(Component component) => _components.Remove(component);

    internal override void FinishDestruction()
    {
        var nodes = Subtree(includeInactive: true);
        var components = nodes.SelectMany(node => node._components).ToList();
        nodes.ForEach(node => node.IsActiveInTree = false);
        components.ForEach(component => component.Refresh());
        components.ForEach(component => component.FinishDestruction());
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _components.ForEach(component => component.MarkDestroyed());
        _children.ForEach(child => child.MarkDestroyed());
    }

    /// <summary>Settles the whole subtree's flags before any callback runs, so that each callback sees them true.</summary>
    private void RefreshLife()
    {
        if (IsDestroyed || (Stage is null && Parent?.Stage is null))
            return;

        List<Component>? changed = null;
        Settle(ref changed);
        changed?.ForEach(component => component.Refresh());
    }

    private void Settle(ref List<Component>? changed)
    {
        var stage = Parent?.Stage ?? Stage;
        var isActive = IsActive && (Parent?.IsActiveInTree ?? true);
        if (isActive == IsActiveInTree && stage == Stage)
            return;

        if (isActive != IsActiveInTree)
            (changed ??= []).AddRange(_components);
        if (!isActive)
            Activation++;

        (Stage, IsActiveInTree) = (stage, isActive);
        foreach (var child in _children)
            child.Settle(ref changed);
    }
}
