/*
 * Logs a click on "Start" each time SendClickEvent is called.
 */
using Sprindle.Utils.LogUtils;

namespace Sprindle.Log;

public sealed class StartLogSender(ILogger logger) : Component
{
    public void SendClickEvent() => logger.Log("Start", Constants.clicked);
}
