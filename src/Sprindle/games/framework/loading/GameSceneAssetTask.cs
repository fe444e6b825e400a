using System.Diagnostics.CodeAnalysis;
using Sprindle.Scene.Loader.Args.Interfaces;
using Sprindle.Scene.Loader.Interfaces;
using Sprindle.SharedData.Scenes.Games;
using Tintwell.Canvas.Configs;

namespace Sprindle.Games;

/// <summary>Loads a game's content behind the transition. It belongs to the cache of games, not to the scene.</summary>
public sealed class GameSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime,
        [NotNullWhen(true)] out Task? task)
    {
        arguments.TryGetValue(GameLoader.GameArgument, out var game);
        task = (game as BaseGameData)?.GetGameLoadedModelAssets();
        if (task is not null && game is PageConfig page)
            task = WithPictures(task, page);
        return task is not null;
    }

    /// <summary>
    /// The page is painted from its start picture as it opens, so that is decoded behind the curtain too. So are pictures that
    /// are no content (the areas, and the outline that they are measured by): one that is damaged then keeps the scene from
    /// opening, as damaged content does.
    /// </summary>
    private static async Task WithPictures(Task loading, PageConfig page)
    {
        await loading;
        if (page is StreamingColoringPageConfig streamed)
            await streamed.RegionTexture();
        if (page.StartImageTexture is { } start)
            await Sprites.PrepareWhole(start);
    }
}
