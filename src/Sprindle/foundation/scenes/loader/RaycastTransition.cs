using Sprindle.AssetsManagement.Scenes;
using Sprindle.Scene.SignalEvents;

namespace Sprindle.Scene.Loader;

/// <summary>Swallows every touch from the start of a scene change until its end.</summary>
public sealed class RaycastTransition(Image raycastImage) : Component
{
    public void EnableRaycast() => raycastImage.CatchesPointer = true;
    public void DisableRaycast() => raycastImage.CatchesPointer = false;

    protected override void Created() => DisableRaycast();

    protected override void Enabled()
    {
        Listen<OnSwitchScenesStartedSignal>(EnableRaycast);
        Listen<OnSceneLoadedSignal, SceneType>(_ => DisableRaycast());
    }
}
