/*
 * Carries typed events between parts of a run: listeners register on the run's one instance of a
 * signal class, and Dispatch hands its arguments through Tell to each of them in turn. The
 * listener array is replaced on every change and not edited in place, so listeners may add or
 * remove others during a dispatch.
 */
namespace Sprindle.Engine.Signalling;

/// <summary>The run's signals, one of each class: <c>Signals.Get&lt;LevelEndSignal&gt;().Dispatch()</c>.</summary>
public static class Signals
{
    public static T Get<T>() where T : class, ISignal, new() => Run.Current.Get<T>();
}

public interface ISignal;

/// <summary>Listeners are called in the order they were added, as they stood when the dispatch began.</summary>
public abstract class SignalBase<TListener> : ISignal where TListener : Delegate
{
    private TListener[] _listeners = [];

    public bool HasListeners => _listeners.Length > 0;

    public void AddListener(TListener listener) => _listeners = [.. _listeners, listener];

    /// <summary>
    /// Takes out one registration, the latest: with [a, b, a], removing a finds index 2 and leaves
    /// [a, b]. An unknown listener changes nothing.
    /// </summary>
    public void RemoveListener(TListener listener)
    {
        var index = Array.LastIndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners.AsSpan(0, index), .. _listeners.AsSpan(index + 1)];
    }

    private protected void Tell<TArguments>(TArguments arguments, Action<(TListener Listener, TArguments Arguments)> call)
    {
        // The loop keeps the array it began with, so a listener removed midway is still called
        // this time. Guard contains a listener's exception, and the rest still run.
        foreach (var listener in _listeners)
            Logbook.Guard(call, (listener, arguments));
    }
}

public abstract class Signal : SignalBase<Action>
{
    /// <summary>
    /// The 0 only fills the argument slot that Tell requires.
    /// </summary>
    public virtual void Dispatch() => Tell(0, static call => call.Listener());
}

public abstract class Signal<T> : SignalBase<Action<T>>
{
    public virtual void Dispatch(T value) => Tell(value, static call => call.Listener(call.Arguments));
}

public abstract class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second) =>
        Tell((first, second), static call => call.Listener(call.Arguments.first, call.Arguments.second));
}

public abstract class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third) =>
        Tell((first, second, third),
            static call => call.Listener(call.Arguments.first, call.Arguments.second, call.Arguments.third));
}
