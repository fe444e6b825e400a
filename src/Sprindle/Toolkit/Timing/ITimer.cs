/*
 * Keeps the elapsed event apart from the controls, so a listener can depend on the event alone.
 */
namespace Sprindle.Toolkit.Timing;

public interface ITimerElapsedNotifier
{
    event Action? OnElapsed;
}

public interface ITimer : ITimerElapsedNotifier
{
    void Launch();

    void Stop();
}
