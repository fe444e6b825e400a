namespace Sprindle.Engine.Drawing;

/// <summary>Fades everything on and below its node, and switches its pointer handling, together.</summary>
public sealed class Group : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything in the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, the group's controls still catch the pointer but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// Whether what holds still in the group is drawn once into a picture of its own and then shown from it, while other things
    /// move around, under or over it: a side bar of buttons over a turning sunburst costs one layer a frame, not twenty. What
    /// moves in the group is drawn over that picture, as long as nothing still that comes after it in the order lies over it.
    /// </summary>
    public bool KeepsStill { get; set; }
}
