namespace Sprindle.Games.Matching.Engine;

/// <summary>The data of a matching game. A variant with a list of rounds derives from it.</summary>
public class MechanicData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a matching game's content.</summary>
public sealed class MechanicContainer(IMechanicAsset mechanicAsset) : GameAssetContainer
{
    public IMechanicAsset MechanicAsset => mechanicAsset;
}

/// <summary>What a builder copies, and where the copies go.</summary>
public sealed record MechanicAsset(Template Template, Node Parent)
{
    public MechanicAsset(Func<Node> build, Node parent) : this(new Template(build), parent) { }

    public Node Instantiate() => Template.InstantiateNode(Parent);
}

/// <inheritdoc cref="MechanicAsset"/>
public sealed record MechanicAsset<T>(Template<T> Template, Node Parent) where T : class
{
    public MechanicAsset(Func<Node> build, Node parent) : this(new Template<T>(build), parent) { }

    public T Instantiate() => Template.Instantiate(Parent);
}
