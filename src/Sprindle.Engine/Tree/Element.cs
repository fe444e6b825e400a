namespace Sprindle.Engine.Tree;

/// <summary>What a scene is made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class Element
{
    private protected Element() { }

    /// <summary>True from the call to <see cref="Destroy"/> on, though the last callbacks come at the end of the frame.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Harmless twice.</summary>
    public abstract void Destroy();

    /// <summary>Delivers the disabled and destroyed callbacks.</summary>
    internal abstract void FinishDestruction();
}
