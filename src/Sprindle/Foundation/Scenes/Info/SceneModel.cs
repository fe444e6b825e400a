namespace Sprindle.Foundation.Scenes.Info;

/// <summary>One scene: its type, its word in analytics events, and how it is built.</summary>
public sealed class SceneModel(SceneType sceneType, Func<Node> build, string? logDescription = null)
{
    public SceneType SceneType => sceneType;
    public string SceneName { get; } = sceneType.ToString();
    public string LogDescription => logDescription ?? SceneName;

    /// <summary>Builds the scene under the name by which the running scene is recognised.</summary>
    public Template SceneAsset => field ??= new(() => build().Named(SceneName));
}
