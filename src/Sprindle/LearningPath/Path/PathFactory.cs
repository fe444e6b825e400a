/*
 * Turns a location's positions into a path of numbered stops, once per initializer, so that later
 * calls to Init get the same path back.
 */
namespace Sprindle.LearningPath.Path;

public interface IPathFactory
{
    IPath Create(IReadOnlyList<Node> positions);
}

public interface IPathInitializer
{
    IPath Init();
}

/// <summary>Fills the scene's path with a stop at each position.</summary>
public sealed class PathFactory(Template<PathItem> pathItemTemplate, IPath path) : IPathFactory
{
    public IPath Create(IReadOnlyList<Node> positions)
    {
        // The query is lazy: stops are instantiated while Path.Init copies it into its list, and
        // enumerating it again would instantiate more.
        path.Init(
            positions.Select((position, index) => pathItemTemplate.Instantiate(position).Set(item => item.Init(path, index))));
        return path;
    }
}

/// <summary>Builds the path once.</summary>
public sealed class PathInitializer(IPathFactory pathFactory, IPathPositions pathPositions) : IPathInitializer
{
    private IPath? _initializedPath;

    public IPath Init() => _initializedPath ??= pathFactory.Create(pathPositions.Positions);
}
