namespace Sprindle.Engine.Drawing;

/// <summary>A component that is drawn. Those of one node are drawn in their order, under the node's children.</summary>
public abstract class Graphic : Component, IPointerCatcher, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Off by default, so that decoration never swallows a touch.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// While it shows, what lies behind it is drawn once and then kept as one picture, still, in the window. Meant for a dim:
    /// what it covers need not move, and without a graphics card a frame costs what its layers cost.
    /// </summary>
    public bool FreezesBehind { get; set; }

    /// <summary>What it draws in, in its node's space; off screen it is skipped. Null when there is no telling.</summary>
    protected internal virtual Rect? Bounds => Node.Rect;

    public virtual bool Catches(Vector2 world) => CatchesPointer && Node.Contains(world);

    /// <summary>
    /// Whatever else decides what it draws, beyond its node's place, size, colour and alpha, folded into one number: when it
    /// changes the graphic is drawn again. One that changes by itself from frame to frame gives a new number each frame.
    /// </summary>
    protected internal virtual int Appearance => 0;

    /// <summary>
    /// Adds the parts of its node's space that may look different from the last picture, in which its
    /// <see cref="Appearance"/> was <paramref name="since"/>, and tells whether it can say: when it cannot, its whole place is
    /// drawn again. Asked only when nothing else about it changed, and once a picture at most; also, with its appearance the
    /// same, after a picture in which it drew less than it will (<see cref="Painter.Unfinished"/>), for the rest on its way.
    /// </summary>
    protected internal virtual bool ChangedParts(int since, List<Rect> parts) => false;

    /// <summary>
    /// Whether it draws in the world's units whatever its node's place, as particles that fly on where they were thrown do:
    /// moving the node alone then changes nothing on the screen.
    /// </summary>
    protected internal virtual bool DrawsInWorld => false;

    /// <summary>
    /// Whether it draws smoothed shapes, whose edges come out a shade otherwise where a clip cuts across them: a part of the
    /// screen drawn again then takes in the whole of such a graphic.
    /// </summary>
    protected internal virtual bool HasSmoothEdges => false;

    /// <summary>
    /// A part of its node's space that none of its smoothed edges cross: inside a frame, where it draws nothing, or within a
    /// flat face; null for none. A part of the screen drawn again within it cuts none of its edges.
    /// </summary>
    protected internal virtual Rect? ClearOfEdges => null;

    /// <summary>Draws in the node's own space, y up.</summary>
    /// <remarks>It may be called several times in a frame, each time clipped to another piece of the screen.</remarks>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// How much of an area of its node's space it paints over, were its colour opaque. What it hides is not drawn.
    /// </summary>
    protected internal virtual Cover CoverOf(Rect area) => Cover.Part;

    /// <summary>
    /// Called in place of <see cref="Draw"/> while it is hidden or just off the screen, to get ready for being seen.
    /// </summary>
    protected internal virtual void StandBy(Painter painter) { }
}
