namespace Sprindle.Engine;

/// <summary>A component that is drawn. Those of one node are drawn in their order, under the node's children.</summary>
public abstract class Graphic : Component, IPointerCatcher, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Off by default, so that decoration never swallows a touch.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What it draws in, in its node's space; off screen it is skipped. Null when there is no telling.</summary>
    protected internal virtual Rect? Bounds => Node.Rect;

    public virtual bool Catches(Vector2 world) => CatchesPointer && Node.Contains(world);

    /// <summary>Draws in the node's own space, y up.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>Fades everything on and below its node, and switches its pointer handling, together.</summary>
public sealed class Group : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through everything in the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, the group's controls still catch the pointer but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;
}

/// <summary>Cuts everything on and below its node to the node's rectangle, for drawing and for hitting.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius { get; set; } = radius;
}
