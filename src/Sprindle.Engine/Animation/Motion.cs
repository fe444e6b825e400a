namespace Sprindle.Engine.Animation;

/// <summary>
/// A keyframed clip for an <see cref="Animator"/>. Moves and turns are offsets from a node's resting pose and scales
/// multiply it, so a clip does not repeat the layout. Keys are bare values, spread evenly, or <c>(seconds, value)</c>.
/// </summary>
/// <example><c>new Motion(1.2f).Turn(arm, 0, 40, 20, 40, 0).MoveY(body, (0, 0), (0.2f, 12), (0.4f, 0)).At(1, Waved)</c></example>
public sealed class Motion(float seconds, bool loops = false, CurveShape shape = CurveShape.Smooth)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops => loops;

    internal List<(object Target, PoseProperty Property, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    public Motion MoveX(Node node, params Keyframe[] keys) => Track(node, PoseProperty.X, keys, shape);

    public Motion MoveY(Node node, params Keyframe[] keys) => Track(node, PoseProperty.Y, keys, shape);

    /// <summary>Degrees, counter-clockwise.</summary>
    public Motion Turn(Node node, params Keyframe[] keys) => Track(node, PoseProperty.Turn, keys, shape);

    public Motion Scale(Node node, params Keyframe[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    public Motion ScaleX(Node node, params Keyframe[] keys) => Track(node, PoseProperty.ScaleX, keys, shape);

    public Motion ScaleY(Node node, params Keyframe[] keys) => Track(node, PoseProperty.ScaleY, keys, shape);

    /// <summary>Keeps the node active (1) or inactive (0), switching at each key; with no keys, active throughout.</summary>
    public Motion Show(Node node, params Keyframe[] keys) =>
        Track(node, PoseProperty.Shown, keys.Length > 0 ? keys : [1], CurveShape.Stepped);

    public Motion Hide(Node node) => Show(node, 0);

    /// <summary>The alpha of the node's group, or else of its graphic.</summary>
    public Motion Fade(Node node, params Keyframe[] keys) => Track(node, PoseProperty.Alpha, keys, shape);

    /// <summary>Hands any other value to <paramref name="set"/>. It rests at 0.</summary>
    public Motion Drive(Action<float> set, params Keyframe[] keys) => Track(set, PoseProperty.Driven, keys, shape);

    /// <summary>An event, raised once in every pass that gets this far, however long the frame.</summary>
    public Motion At(float time, Action action)
    {
        time = Math.Clamp(time, 0, Seconds);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    private Motion Track(object target, PoseProperty property, Keyframe[] keys, CurveShape curveShape)
    {
        Tracks.Add((target, property, new Curve(keys, Seconds) { Shape = curveShape, Loops = loops }));
        return this;
    }
}
