namespace Sprindle.AssetsManagement.Scenes;

/// <summary>A change of scene has begun; the scene being left is still showing.</summary>
public sealed class OnSwitchScenesStartedSignal : Signal;
