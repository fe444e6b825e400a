/*
 * Logs the child's level as text when the component is created.
 */
using Sprindle.Utils.LogUtils;

namespace Sprindle.Utils.AnalyticsUtils;

public sealed class ChildLevelLogger(IChildLevelGetter childInfo) : Component
{
    protected override void Created() => LoggerFactory.GetInstance().Log("Child-Level", $"{childInfo.ChildLevel}");
}
