namespace Sprindle.Engine.Drawing;

/// <summary>Makes its node a screen-filling rectangle, 1080 high, so that everything under it is authored in pixels.</summary>
public sealed class Canvas : Component
{
    public const float Width = 1920, Height = 1080;

    /// <summary>Canvas pixels to the world unit, under the default camera.</summary>
    public const float PixelsPerUnit = Height / (2 * Camera.DefaultHalfHeight);

    /// <summary>Whether it stays on screen when the camera moves or zooms, rather than hanging still in the world.</summary>
    public bool FollowsCamera { get; init; } = true;

    protected override void Attached() => Node.Sized(Width, Height).Scaled(1 / PixelsPerUnit);

    protected override void Created()
    {
        Node.Size = new(Height * Camera.Aspect, Height);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (!FollowsCamera)
            return;

        var camera = Camera.Main;
        Node.Position = camera.Node.Position;
        Node.Scale = new(2 * camera.HalfHeight / Height);
    }
}
