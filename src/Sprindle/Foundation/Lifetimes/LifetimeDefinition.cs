namespace Sprindle.Foundation.Lifetimes;

/// <summary>The owner's side of a lifetime: ending it runs the registered actions once, newest first.</summary>
public sealed class LifetimeDefinition() : ILifetime, IDisposable
{
    public static readonly LifetimeDefinition Eternal = new();

    private readonly List<Action> _endLifeActions = [];
    private bool _terminating;

    /// <summary>A lifetime that ends with <paramref name="parent"/> at the latest.</summary>
    public LifetimeDefinition(Lifetime parent) : this() => parent.Definition.Add(this);

    public bool IsTerminated { get; private set; }
    public bool IsEternal => ReferenceEquals(this, Eternal);
    public Lifetime Lifetime => new(this);

    public static LifetimeDefinition FromEternal() => new();
    public static LifetimeDefinition DefineDependant(OuterLifetime outerLifetime) => new(outerLifetime.Lifetime);

    /// <summary>An action added once the lifetime is ending never runs.</summary>
    public void Add(Action action)
    {
        if (!IsEternal && !_terminating)
            _endLifeActions.Add(action);
    }

    public void Add(IDisposable disposable) => Add(disposable.Dispose);

    /// <summary>Takes over something that has just loaded. If the lifetime has ended meanwhile, it is disposed at once.</summary>
    public void Adopt(IDisposable loaded)
    {
        if (_terminating)
            loaded.Dispose();
        else
            Add(loaded);
    }

    /// <summary>A failing action is logged and does not keep the others from running.</summary>
    public void Terminate()
    {
        if (IsEternal || _terminating)
            return;

        _terminating = true;
        for (var i = _endLifeActions.Count - 1; i >= 0; i--)
            Logbook.Guard(_endLifeActions[i]);

        _endLifeActions.Clear();
        IsTerminated = true;
    }

    public void Dispose() => Terminate();
}
