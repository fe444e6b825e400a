namespace Sprindle.Engine.Tree;

/// <summary>A function that builds a subtree. A copy is another call, so its inner references are its own.</summary>
public class Template(Func<Node> build)
{
    /// <summary>One copy that never wakes, for reading.</summary>
    public Node PrototypeNode => field ??= build();

    /// <summary>An inert copy, to be set up before it is put in a scene.</summary>
    public Node Build() => build();

    /// <summary>
    /// A live copy under <paramref name="parent"/>, or at the scene's root: created and enabled when this returns.
    /// </summary>
    public Node InstantiateNode(Node? parent = null)
    {
        var copy = build();
        (parent ?? Stage.Current.Scene).Add(copy);
        return copy;
    }
}

/// <summary>A template known by one component of its root.</summary>
public sealed class Template<T>(Func<Node> build) : Template(build) where T : class
{
    /// <inheritdoc cref="Template.PrototypeNode"/>
    public T Prototype => PrototypeNode.Get<T>();

    /// <inheritdoc cref="Template.InstantiateNode"/>
    public T Instantiate(Node? parent = null) => InstantiateNode(parent).Get<T>();
}
