using Sprindle.Scene.Loader;

namespace Sprindle.Scene;

/// <summary>Opens a scene from the button on its node, and reports nothing.</summary>
public sealed class SimpleSceneOpener(SceneType sceneType) : Component
{
    protected override void Enabled()
    {
        var button = Node.Get<Button>();
        Subscribe(() => button.Clicked += Load, () => button.Clicked -= Load);
    }

    private void Load() => SceneLoaderFactory.GetInstance().Load(sceneType);
}
