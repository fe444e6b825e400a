using Sprindle.Scene.Session;
using Sprindle.Utils.LogUtils;

namespace Sprindle.Utils.AnalyticsUtils;

/// <summary>Reports that the scene it sits in has been opened.</summary>
public sealed class SceneNameLogger : Component
{
    protected override void Created() => LoggerFactory.GetInstance().Log(SceneSessionState.GetCurrentScene(), "true");
}
