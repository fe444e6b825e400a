using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.Framework.Loading;

/// <summary>
/// Makes the game of the arguments the game of the scene that is loading, and loads its content behind the transition. The
/// content belongs to the cache of games, not to the scene.
/// </summary>
public sealed class GameSceneAssetTask : ISceneAssetTask
{
    public bool TryGetLoadingTask(ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime,
        [NotNullWhen(true)] out Task? task)
    {
        task = null;
        if (!arguments.TryGetValue(GameLoader.GameArgument, out var argument) || argument is not BaseGameData data)
            return false;

        task = GameLoader.Open(data, sceneLifetime).Content;
        if (data is PageConfig page)
            task = WithPictures(task, page, sceneLifetime);
        return true;
    }

    /// <summary>
    /// The page is painted from its start picture as it opens, and then from its stored painting, so those are decoded behind
    /// the curtain too; the painting, which needs no content, meanwhile. So are pictures that are no content (the areas, and
    /// the outline that they are measured by): one that is damaged then keeps the scene from opening, as damaged content does.
    /// </summary>
    private static async Task WithPictures(Task loading, PageConfig page, ILifetime scene)
    {
        var painting = StoredPainting.ReadAhead(page, scene);
        await loading;
        if (page is StreamingColoringPageConfig streamed)
            await streamed.RegionTexture();
        if (page.StartImageTexture is { } start)
            await Sprites.PrepareWhole(start);
        await painting;
    }
}
