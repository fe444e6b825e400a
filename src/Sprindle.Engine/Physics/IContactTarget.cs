namespace Sprindle.Engine.Physics;

/// <summary>
/// Told what the collider on its node touches: in each frame all exits, then all entries, then what has stayed.
/// </summary>
public interface IContactTarget
{
    void OnContactEnter(Collider other) { }

    void OnContactStay(Collider other) { }

    /// <summary>Comes also when either collider is disabled or the other destroyed, and even to a disabled component.</summary>
    void OnContactExit(Collider other) { }
}
