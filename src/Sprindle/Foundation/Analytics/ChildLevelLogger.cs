/*
 * Logs the child level once, when the component is created.
 */
namespace Sprindle.Foundation.Analytics;

public sealed class ChildLevelLogger(IChildLevelGetter childInfo) : Component
{
    protected override void Created() => LoggerFactory.GetInstance().Log("Child-Level", $"{childInfo.ChildLevel}");
}
