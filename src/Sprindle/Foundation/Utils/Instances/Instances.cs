namespace Sprindle.Foundation.Utils.Instances;

/// <summary>One instance for each key; hands out that of the current key.</summary>
public sealed class Instances<TKey, TValue>(Func<TKey> keyGetter, Func<TValue> instanceFactory) where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _instances = new() { [keyGetter()] = instanceFactory() };

    public TValue GetCurrentInstance()
    {
        var key = keyGetter();
        return _instances.TryGetValue(key, out var instance) ? instance : _instances[key] = instanceFactory();
    }
}
