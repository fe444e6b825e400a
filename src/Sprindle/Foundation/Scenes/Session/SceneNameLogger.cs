using Sprindle.Foundation.Analytics;

namespace Sprindle.Foundation.Scenes.Session;

/// <summary>Reports that the scene it sits in has been opened.</summary>
public sealed class SceneNameLogger : Component
{
    protected override void Created() => LoggerFactory.GetInstance().Log(SceneSessionState.GetCurrentScene(), "true");
}
