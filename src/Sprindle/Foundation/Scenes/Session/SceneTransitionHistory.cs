/*
 * Appends scenes from the loaded signal and answers what came before one by stepping back from its
 * latest entry.
 */
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Foundation.Scenes.Session;

/// <summary>The scenes visited so far, leaving out games and repeats.</summary>
public sealed class SceneTransitionHistory : Singleton<SceneTransitionHistory>
{
    private readonly LinkedList<SceneType> _sceneHistory = [];

    public SceneType GetPreviousScene() => GetPreviousSceneBelongsTo(SceneSessionState.GetCurrentSceneType());

    /// <summary>
    /// After A, B, A, C, asking for A gives B; a scene not listed, such as a game, gives None.
    /// </summary>
    public SceneType GetPreviousSceneBelongsTo(SceneType scene) =>
        _sceneHistory.FindLast(scene)?.Previous?.Value ?? SceneType.None;

    protected override void Enabled() => Listen<OnSceneLoadedSignal, SceneType>(TryAddToHistory);

    private void TryAddToHistory(SceneType scene)
    {
        if (!GameSceneMapperFactory.GetInstance().IsGameScene(scene) && _sceneHistory.Last?.Value != scene)
            _sceneHistory.AddLast(scene);
    }
}
