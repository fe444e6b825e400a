namespace Sprindle.Foundation.Lifetimes;

/// <summary>A stretch of time on which whoever acquires something registers its release.</summary>
public interface ILifetime
{
    void Add(Action action);
    void Add(IDisposable disposable);
}
