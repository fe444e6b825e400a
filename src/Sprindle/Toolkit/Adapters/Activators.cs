/*
 * Puts three kinds of switch behind one interface: the first turns its own node on and off, while
 * the others enable a given component or make a given control interactable.
 */
namespace Sprindle.Toolkit.Adapters;

public sealed class ObjectActivator : Component, IObjectActivator
{
    public void Activate() => Node.IsActive = true;

    public void Deactivate() => Node.IsActive = false;
}

public sealed class BehaviourActivator(Component behaviour) : Component, IObjectActivator
{
    public void Activate() => behaviour.IsEnabled = true;

    public void Deactivate() => behaviour.IsEnabled = false;
}

public sealed class SelectableActivator(Control selectableComponent) : Component, IObjectActivator
{
    public void Activate() => selectableComponent.IsInteractable = true;

    public void Deactivate() => selectableComponent.IsInteractable = false;
}
