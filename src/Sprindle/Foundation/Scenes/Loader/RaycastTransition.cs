namespace Sprindle.Foundation.Scenes.Loader;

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

/// <summary>A change of scene has begun; the scene being left is still showing.</summary>
public sealed class OnSwitchScenesStartedSignal : Signal;
