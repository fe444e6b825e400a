namespace Sprindle.Scenes;

public static class SplashScreen
{
    [Scene(SceneType.Splash)]
    public static Node Build() => Rig.Screen("Splash", Backdrops.Meadow(), Logo.Waving().At(0, 250).Scaled(0.8f));
}
