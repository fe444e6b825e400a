/*
 * Reports a click on start as an analytics event.
 */
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Foundation.Analytics;

public sealed class StartLogSender(ILogger logger) : Component
{
    public void SendClickEvent() => logger.Log("Start", Constants.clicked);
}
