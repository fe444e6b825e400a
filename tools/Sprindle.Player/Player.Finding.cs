namespace Sprindle.Playing;

// Finding what is on the stage. Only what is active is found, as only that can be seen.
public sealed partial class Player
{
    public Node Scene => Run.Stage.Scene;

    public IReadOnlyList<T> FindAll<T>(Func<T, bool>? where = null) where T : class
    {
        Run.Enter();
        return [.. Run.Stage.FindAll<T>().Where(where ?? (_ => true))];
    }

    public T Find<T>(Func<T, bool>? where = null) where T : class =>
        FindAll(where) is [var first, ..] ? first : throw new PlayException($"No such {typeof(T).Name} in \"{Scene.Name}\".");

    public bool Has<T>(Func<T, bool>? where = null) where T : class => FindAll(where).Count > 0;

    /// <summary>The nodes of a name. In "Shop/Close", "Shop" may be any node above "Close".</summary>
    public IReadOnlyList<Node> FindAll(string name)
    {
        Run.Enter();
        List<Node> Named(Node under, string part) => under.Subtree().FindAll(node => node != under && node.Name == part);

        return Named(Run.Stage.Root, name) is [_, ..] whole
            ? whole
            : name.Split('/').Aggregate<string, List<Node>>(
                [Run.Stage.Root], (found, part) => [.. found.SelectMany(node => Named(node, part)).Distinct()]);
    }

    /// <inheritdoc cref="FindAll(string)"/>
    public Node Find(string name) =>
        FindAll(name) is [var first, ..] ? first : throw new PlayException($"Nothing is named \"{name}\" in \"{Scene.Name}\".");

    public bool Has(string name) => FindAll(name).Count > 0;
}
