namespace Sprindle.Games.Framework.Mascot;

/// <summary>Stands its node near the screen's right edge, however wide the screen is.</summary>
public sealed class TumloPositioner : Component
{
    private const float RoomForSidebar = 1.8f;

    public bool HasSidebar { get; init; }

    /// <summary>In world units.</summary>
    public float RightPadding { get; init; } = 2.7f;

    protected override void Started() => Node.X = Camera.Main.View.Max.X - RightPadding * (HasSidebar ? RoomForSidebar : 1);
}
