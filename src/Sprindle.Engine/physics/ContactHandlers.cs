namespace Sprindle.Engine;

// For components on a collider's node. Each frame tells of all exits, then all entries, then what has stayed.

public interface IContactEnterHandler
{
    void OnContactEnter(Collider other);
}

public interface IContactStayHandler
{
    void OnContactStay(Collider other);
}

/// <summary>Told also when either collider is disabled or the other destroyed, and even while this component is disabled.</summary>
public interface IContactExitHandler
{
    void OnContactExit(Collider other);
}
