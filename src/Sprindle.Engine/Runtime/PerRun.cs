namespace Sprindle.Engine.Runtime;

/// <summary>
/// What a static field would be, kept for each run apart:
/// <c>private static readonly PerRun&lt;IBalance&gt; Instance = new(Create);</c>
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    /// <summary>Starts each run at the type's default, as the field behind a static event does.</summary>
    public PerRun() : this(() => default!) { }

    public T Value
    {
        get => Run.Current.Values.TryGetValue(this, out var value) ? (T)value! : Value = create();
        set => Run.Current.Values[this] = value;
    }

    /// <summary>Forgets the value, so that the next read creates a new one.</summary>
    public void Reset() => Run.Current.Values.Remove(this);
}
