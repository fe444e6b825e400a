namespace Sprindle.Toolkit.Scroll.World;

/// <summary>A behaviour that works on the scroll's root or items.</summary>
public abstract class ScrollBehaviour : Component, IScrollInitializer
{
    protected Node Root { get; private set; } = null!;

    protected IReadOnlyList<Node> Items { get; private set; } = [];

    public virtual void Init(ScrollContents scrollContents) => (Root, Items) = scrollContents;
}
