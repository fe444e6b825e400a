namespace Sprindle.Engine.Controls;

/// <summary>A control catches the pointer in its node's rectangle, whatever is drawn there.</summary>
public abstract class Control : Component, IPointerCatcher
{
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, it still catches the pointer but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Interactable itself, and in every group above it.</summary>
    public bool Responds
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<Group>() is { IsRunning: true, IsInteractable: false })
                    return false;
            }

            return IsInteractable;
        }
    }

    public bool Catches(Vector2 world) => CatchesPointer && Node.Contains(world);
}
