namespace Sprindle.Foundation.Lifetimes;

/// <summary>The consumer's handle on a lifetime. The default handle is the eternal one.</summary>
public readonly struct Lifetime(LifetimeDefinition? definition) : ILifetime, IEquatable<Lifetime>
{
    public static Lifetime Eternal => default;

    public LifetimeDefinition Definition => definition ?? LifetimeDefinition.Eternal;

    public static void CheckNotNull(object? obj) => ArgumentNullException.ThrowIfNull(obj);

    public void Add(Action action)
    {
        CheckNotNull(action);
        Definition.Add(action);
    }

    public void Add(IDisposable disposable)
    {
        CheckNotNull(disposable);
        Definition.Add(disposable);
    }

    public bool Equals(Lifetime other) => Definition == other.Definition;
    public override bool Equals(object? obj) => obj is Lifetime other && Equals(other);
    public override int GetHashCode() => Definition.GetHashCode();
}

/// <summary>The lifetime under which a dependent one is to be defined. The default is the eternal one.</summary>
public readonly record struct OuterLifetime(Lifetime Lifetime)
{
    public LifetimeDefinition LifetimeDefinition => Lifetime.Definition;

    public bool HasEnded => LifetimeDefinition.IsTerminated;

    public static implicit operator OuterLifetime(LifetimeDefinition definition) => new(definition.Lifetime);
}
