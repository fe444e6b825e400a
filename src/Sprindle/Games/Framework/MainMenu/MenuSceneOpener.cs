using Sprindle.Foundation.Scenes;

namespace Sprindle.Games.Framework.MainMenu;

/// <summary>Leaves the menu for a scene, once the hero has cheered.</summary>
public sealed class MenuSceneOpener(SceneOpener sceneOpener) : Component
{
    public void OnButtonClick() => Signals.Get<ButtonClickedSignal>().Dispatch(sceneOpener.LoadScene);
}
