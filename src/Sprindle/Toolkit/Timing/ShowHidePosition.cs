namespace Sprindle.Toolkit.Timing;

/// <summary>Two markers: where a panel stands when shown, and when hidden.</summary>
public sealed class ShowHidePosition(Node showPosition, Node hidePosition) : Component
{
    public Vector2 GetShowPosition() => showPosition.Position;

    public Vector2 GetHidePosition() => hidePosition.Position;
}
