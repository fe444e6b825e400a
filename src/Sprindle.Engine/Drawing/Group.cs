namespace Sprindle.Engine.Drawing;

/// <summary>Fades everything on and below its node, and switches its pointer handling, together.</summary>
public sealed class Group : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything in the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, the group's controls still catch the pointer but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;
}
