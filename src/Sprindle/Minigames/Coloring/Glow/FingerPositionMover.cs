namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>Puts its node under the finger whenever that comes down or moves.</summary>
public sealed class FingerPositionMover : Component
{
    protected override void Update()
    {
        if (Pointer.Current is { WentDown: true } or { IsDown: true, Trail.Count: > 0 })
            Node.Position = Pointer.Current.World;
    }
}
