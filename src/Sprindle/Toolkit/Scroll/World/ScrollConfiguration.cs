namespace Sprindle.Toolkit.Scroll.World;

public enum ScrollDirection { None, Horizontal, Vertical }

/// <summary>What moves or turns, and the items that it carries. An item's id is its index.</summary>
public sealed record ScrollContents(Node RootTransform, IReadOnlyList<Node> Contents);

/// <summary>What the behaviours of one scroll agree on. Any direction but horizontal is vertical.</summary>
public abstract record BaseScrollConfiguration(ScrollDirection ScrollDirection)
{
    public int VisibleContentsCount { get; init; } = 3;

    public Vector2 Axis => ScrollDirection == ScrollDirection.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The way along the axis in which one reads on: to the right, but downwards.</summary>
    public int Onward => ScrollDirection == ScrollDirection.Horizontal ? 1 : -1;

    public float Along(Vector2 point) => Vector2.Dot(point, Axis);

    public float Along(Node node) => Along(node.Position);

    /// <summary>Puts a node at a world coordinate on the axis, leaving the other one alone.</summary>
    public void Place(Node node, float coordinate) => node.Position = node.Position * (Vector2.One - Axis) + Axis * coordinate;
}

/// <summary>A scroll along a world axis, whose centre is at 0.</summary>
/// <param name="ContentLength">World units from one item to the next.</param>
public sealed record ScrollConfiguration(ScrollDirection ScrollDirection, float ContentLength = 5)
    : BaseScrollConfiguration(ScrollDirection);

/// <param name="RotationBetweenContents">Degrees from one item to the next.</param>
public sealed record RoundScrollConfiguration(ScrollDirection ScrollDirection, float RotationBetweenContents = 45)
    : BaseScrollConfiguration(ScrollDirection);
