using Sprindle.Scene.Loader;

namespace Sprindle.Scene;

/// <summary>Opens a scene from the button on its node, and reports nothing.</summary>
public sealed class SimpleSceneOpener(SceneType sceneType) : Component
{
    protected override void Enabled() => Listen(Node.Get<Button>(), Load);

    private void Load() => SceneLoaderFactory.GetInstance().Load(sceneType);
}
