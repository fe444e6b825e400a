namespace Sprindle.Engine.Drawing;

/// <summary>An orthographic view centred on its node. Screen points are logical pixels from the bottom left, y up.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 5;

    private static readonly PerRun<Camera?> Chosen = new();
    private static readonly PerRun<Camera> Fallback = new(() => new Node("Camera") { new Camera() }.Get<Camera>());

    /// <summary>The camera enabled last, or a default one at the origin.</summary>
    public static Camera Main => Chosen.Value is { IsRunning: true } chosen ? chosen : Fallback.Value;

    public static float Aspect => Screen.X / Screen.Y;

    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public Color Background { get; set; } = Color.White;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Aspect, 1) * 2 * HalfHeight);

    public float PixelsPerUnit => Screen.Y / (2 * HalfHeight);

    private static Vector2 Screen => Run.Current.ScreenSize;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen / 2) / PixelsPerUnit + Node.Position;

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + Screen / 2;

    protected override void Enabled() => Chosen.Value = this;
}
