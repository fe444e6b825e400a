using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>The way into the parents' zone, behind the gate.</summary>
public sealed class ParentalZoneOpener : Component
{
    public void TryOpenParentalZone() => Signals.Get<ActivateParentalGateSignal>().Dispatch(OpenScene);

    public void OpenScene() => SceneLoaderFactory.GetInstance().Load(SceneType.ParentalZone);
}
