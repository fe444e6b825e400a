using Sprindle.LearningPath.Transition;
using Sprindle.Menu.MainMenu.SignalEvents;
using Sprindle.Scene.Log;

namespace Sprindle.Menu;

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
