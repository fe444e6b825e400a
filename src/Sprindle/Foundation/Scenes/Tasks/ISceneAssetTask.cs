using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Foundation.Scenes.Tasks;

/// <summary>Loading that a change of scene does behind the transition scene.</summary>
public interface ISceneAssetTask
{
    /// <summary>Starts the loading if <paramref name="arguments"/> hold this task's key.</summary>
    bool TryGetLoadingTask(ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task);

    /// <summary>The shared load that the scenes of a group wait for, if this task has one.</summary>
    Task? GetSceneAssetTask() => null;
}
