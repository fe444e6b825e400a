/*
 * Places the root by how far the pointer has gone since the drag began, and measures the root's
 * speed for the behaviours that run afterwards. ScrollBegin has to record both starting places
 * before Scrolling uses them, while LateUpdate measures with or without a drag.
 */
namespace Sprindle.Toolkit.Scroll.World;

/// <summary>Moves the root with the finger.</summary>
public sealed class ScrollMoveBehaviour(ScrollConfiguration configuration) : ScrollBehaviour, IScrollBegin, IScrolling
{
    private float _scrollStartPosition;
    private float _contentScrollStartPosition;
    private float _previousPosition;

    public float MoveSpeed { get; init; } = 2;

    /// <summary>The world units that the root moved in the last frame, whatever moved it.</summary>
    public float Velocity { get; private set; }

    public void ScrollBegin(Vector2 position)
    {
        (_scrollStartPosition, Velocity) = (configuration.Along(position), 0);
        _contentScrollStartPosition = _previousPosition = configuration.Along(Root);
    }

    /// <summary>
    /// With a pointer start of 1, a root start of 4 and the default speed, a pointer at 3 puts the
    /// root at 4 + 2 * 2 = 8.
    /// </summary>
    public void Scrolling(Vector2 position) =>
        configuration.Place(
            Root, _contentScrollStartPosition + (configuration.Along(position) - _scrollStartPosition) * MoveSpeed);

    protected override void LateUpdate()
    {
        Velocity = configuration.Along(Root) - _previousPosition;
        _previousPosition = configuration.Along(Root);
    }
}
