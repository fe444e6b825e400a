namespace Sprindle.Toolkit.Scroll.World;

/// <summary>Lines the items up, from the centre on.</summary>
public class ScrollContentsPlacer(ScrollConfiguration configuration) : ScrollBehaviour
{
    protected virtual float FirstSlot => 0;

    public override void Init(ScrollContents scrollContents)
    {
        base.Init(scrollContents);
        foreach (var (i, item) in Items.Index())
            configuration.Place(item, configuration.ContentLength * (FirstSlot + i));
    }
}

/// <summary>Lines the items up on both sides of the centre.</summary>
public sealed class InfiniteScrollInitializer(ScrollConfiguration configuration) : ScrollContentsPlacer(configuration)
{
    protected override float FirstSlot => (1 - Items.Count) / 2f;
}

/// <summary>Takes an item that leaves one end of the row round to the other, and hides those that are far away.</summary>
public sealed class ScrollInfiniteBehaviour(ScrollConfiguration configuration) : ScrollBehaviour, IScrolling
{
    public float Border { get; init; } = 20;

    public void Scrolling(Vector2 position) => UpdateContents();

    public void UpdateContents()
    {
        foreach (var item in Items)
        {
            ReplaceObject(item);
            SetContentState(item);
        }
    }

    public void ReplaceObject(Node content)
    {
        var (place, length) = (configuration.Along(content), configuration.ContentLength * Items.Count);
        if (MathF.Abs(place) >= length / 2)
            configuration.Place(content, place - length * MathF.Sign(place));
    }

    public void SetContentState(Node content) => content.IsActive = MathF.Abs(configuration.Along(content)) < Border;
}

/// <summary>Shrinks items with their distance from the centre.</summary>
public sealed class ScrollResizeBehaviour(ScrollConfiguration configuration) : ScrollBehaviour, IScrolling
{
    public float MinContentSize { get; init; } = 0.5f;

    public float MaxContentSize { get; init; } = 1;

    public float ScaleMultiplier { get; init; } = 0.2f;

    public override void Init(ScrollContents scrollContents)
    {
        base.Init(scrollContents);
        UpdateContentsScale();
    }

    public void Scrolling(Vector2 position) => UpdateContentsScale();

    public void UpdateContentsScale()
    {
        foreach (var item in Items)
            item.Scaled(MathF.Max(MaxContentSize * (1 - MathF.Abs(configuration.Along(item)) * ScaleMultiplier), MinContentSize));
    }
}

/// <summary>A layer that moves with the scroll at a part of its speed.</summary>
public sealed class ScrollContentFollower(ScrollConfiguration configuration, Node follower) : ScrollBehaviour, IScrolling
{
    public float FollowSpeed { get; init; } = 0.5f;

    public void Scrolling(Vector2 position) => FollowContent();

    public void FollowContent() => configuration.Place(follower, FollowSpeed * configuration.Along(Root));
}
