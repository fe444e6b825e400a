namespace Sprindle.Engine.Assets;

/// <summary>One hold on an asset. While any is held, the asset's memory is not given back.</summary>
public abstract class ContentHandle : IDisposable
{
    private readonly Dictionary<string, int> _holds = Holds.Value;

    private protected ContentHandle(string id)
    {
        Id = id;
        _holds[id] = CountOf(id) + 1;
    }

    public event Action? Released;

    public string Id { get; }

    /// <summary>False once released. A load that fails releases its handle.</summary>
    public bool IsValid { get; private set; } = true;

    private static PerRun<Dictionary<string, int>> Holds { get; } = new(() => []);

    /// <summary>How many handles hold an asset.</summary>
    public static int CountOf(string id) => Holds.Value.GetValueOrDefault(id);

    /// <summary>Releases the hold. Harmless twice.</summary>
    public void Dispose()
    {
        if (!IsValid)
            return;

        IsValid = false;
        if (--_holds[Id] == 0)
            _holds.Remove(Id);
        Released?.Invoke();
    }
}

/// <summary>A hold on an asset that is loading or loaded.</summary>
public sealed class ContentHandle<T> : ContentHandle
{
    internal ContentHandle(string id, Func<Task<T>> load) : base(id) => Task = ReleasedOnFailure(load());

    public Task<T> Task { get; }

    private async Task<T> ReleasedOnFailure(Task<T> load)
    {
        try
        {
            return await load;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
