namespace Sprindle.Scenes;

public static class TitleScreen
{
    [Scene(SceneType.MainMenu, Log = "Menu")]
    public static Node Build() => Rig.Screen("Title", Backdrops.Meadow(), Logo.Waving().At(0, 250).Scaled(0.8f));
}
