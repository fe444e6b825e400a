namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>The scene that a change led to is in place.</summary>
public sealed class OnSceneLoadedSignal : Signal<SceneType>;

/// <summary>The child leaves a game by the back control.</summary>
public sealed class BackSignal : Signal;
