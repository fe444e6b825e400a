/*
 * Indexes the scene models by type once, at construction, and answers lookups by type or by name.
 * An unknown type throws KeyNotFoundException.
 */
namespace Sprindle.Foundation.Scenes.Info;

/// <summary>Every scene there is. Of two models of one type the first counts.</summary>
public sealed class SceneInfoConfig(IEnumerable<SceneModel> sceneModels)
{
    public const string AssetName = "Scene Info Config";

    /// <summary>
    /// DistinctBy must come first, since ToDictionary throws on a repeated key.
    /// </summary>
    private readonly Dictionary<SceneType, SceneModel> _scenes =
        sceneModels.DistinctBy(model => model.SceneType).ToDictionary(model => model.SceneType);

    public IEnumerable<SceneType> SceneTypes => _scenes.Keys;

    public SceneModel GetSceneData(SceneType scene) => _scenes[scene];

    public SceneType GetSceneData(string sceneName) =>
        FindSceneType(sceneName) ?? throw new ArgumentException($"{sceneName}'s name does not exist");

    /// <summary>
    /// The null-conditional access makes a missing model null rather than the enumeration's default
    /// value.
    /// </summary>
    public SceneType? FindSceneType(string sceneName) =>
        _scenes.Values.FirstOrDefault(model => model.SceneName == sceneName)?.SceneType;
}
