namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Catches the pointer within a radius of any of some close-set points, in its node's units.</summary>
public sealed class TraceBand(Vector2[] points, float radius) : Component, IPointerCatcher
{
    public bool Catches(Vector2 world) =>
        Node.ToLocal(world) is var local && points.Any(point => Vector2.Distance(point, local) <= radius);
}
