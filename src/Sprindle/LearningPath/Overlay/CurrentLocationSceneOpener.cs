using Sprindle.Foundation.Scenes.Session;
using Sprindle.Games.Framework.MainMenu;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Overlay;

/// <summary>Makes its node's button the main menu's way onto the path, which opens once the hero has cheered.</summary>
public sealed class CurrentLocationSceneOpener : ComponentHolder<Button>
{
    public static void OpenCurrentLocationScene()
    {
        SceneLoggerFactory.GetInstance().LogCurrentScene("Play");
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
    }

    protected override void Enabled() => Listen(Held, Announce);

    private static void Announce() => Signals.Get<ButtonClickedSignal>().Dispatch(OpenCurrentLocationScene);
}
