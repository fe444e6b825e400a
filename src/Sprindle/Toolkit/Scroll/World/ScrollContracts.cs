namespace Sprindle.Toolkit.Scroll.World;

public interface IScrollInitializer
{
    void Init(ScrollContents scrollContents);
}

// Each position is the pointer's, in the world.
public interface IScrollBegin
{
    void ScrollBegin(Vector2 position);
}

public interface IScrolling
{
    void Scrolling(Vector2 position);
}

public interface IScrollEnd
{
    void ScrollEnd(Vector2 position);
}

/// <summary>One of the things that happen, in turn, after a drag.</summary>
public interface ISequenceScrollBehaviour
{
    bool IsCompleted { get; }

    void Execute();

    void Stop();
}

/// <summary>What a notch of the wheel does to a scroll.</summary>
public interface IScrollStep
{
    /// <param name="direction">1 brings on what lies to the right or below, -1 what lies to the left or above.</param>
    void Step(int direction);
}
