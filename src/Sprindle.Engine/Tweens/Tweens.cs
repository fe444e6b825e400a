namespace Sprindle.Engine.Tweens;

/// <summary>The everyday tweens. Each is owned by the node it changes, and eases out unless told otherwise.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 world, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, world, seconds);

    /// <summary>Takes as long as the distance needs at <paramref name="speed"/> world units a second.</summary>
    public static Tween MoveAtSpeed(this Node node, Vector2 world, float speed) =>
        node.MoveTo(world, speed > 0 ? Vector2.Distance(node.Position, world) / speed : 0);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.Y, value => node.Y = value, y, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 local, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, local, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, to => node.LocalPosition = node.LocalPosition with { X = to }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, to => node.LocalPosition = node.LocalPosition with { Y = to }, y, seconds);

    public static Tween MoveLocalBy(this Node node, Vector2 offset, float seconds) =>
        new ValueTween<Vector2>(
            node, seconds, () => node.LocalPosition, to => node.LocalPosition = to, from => from + offset, Vector2.Lerp);

    public static Tween MoveAnchoredTo(this Node node, Vector2 anchored, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, anchored, seconds);

    /// <summary>
    /// Walks through world points at one speed. The node's own position is waypoint 0 unless it stands on the first point;
    /// every waypoint is reported once and in order, from 0 at the start to the last just before completion.
    /// </summary>
    public static Tween MoveAlong(this Node node, IEnumerable<Vector2> points, float seconds, Action<int>? onWaypoint = null) =>
        new PathTween(node, points, seconds, onWaypoint);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Tween.To(node, () => node.Size, value => node.Size = value, size, seconds);

    /// <summary>Turns the short way round to an angle in the world.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, to => node.Rotation = to, ShortWayTo(degrees), float.Lerp);

    /// <summary>Turns the short way round to an angle in the parent.</summary>
    public static Tween RotateLocalTo(this Node node, float degrees, float seconds) => Turn(node, ShortWayTo(degrees), seconds);

    /// <summary>Turns by the whole angle, be it several times round.</summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) => Turn(node, from => from + degrees, seconds);

    /// <summary>Pushes the scale by <paramref name="punch"/> and lets it spring back.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far the swings go past the resting value, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new SwingTween(node, seconds, () => node.Scale, value => node.Scale = value, Punch(punch, vibrato * seconds, elasticity));

    /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
    public static Tween PunchScale(this Node node, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, seconds, Punch(punch, vibrato * seconds, elasticity));

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        new SwingTween(
            node, seconds, () => new(node.LocalRotation, 0), value => node.LocalRotation = value.X,
            Punch(new(degrees, 0), vibrato * seconds, elasticity));

    /// <summary>Jolts the node to and fro, ever more gently, and leaves it where it was.</summary>
    /// <param name="strength">The first jolt, in the parent's units: pixels under a canvas.</param>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">The degrees by which a jolt may stray from straight back.</param>
    public static Tween Shake(this Node node, float strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var stops = new Vector2[jolts + 1];
        var heading = 0f;
        for (var i = 1; i < jolts; i++)
        {
            heading += 180 + Run.Current.Random.Between(-randomness, randomness);
            stops[i] = Mathf.Heading(heading) * strength * (jolts - i) / (jolts - 1);
        }

        return Swing(node, seconds, t =>
        {
            var jolt = Math.Min((int)(t * jolts), jolts - 1);
            return Vector2.Lerp(stops[jolt], stops[jolt + 1], Ease.InOutSine.At(t * jolts - jolt));
        });
    }

    public static Tween FadeTo(this IFadeable target, float alpha, float seconds) =>
        Tween.To(target.Node, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween ZoomTo(this Camera camera, float halfHeight, float seconds) =>
        Tween.To(camera.Node, () => camera.HalfHeight, value => camera.HalfHeight = value, halfHeight, seconds);

    public static Sequence Sequence(this Node owner) => new(owner);

    /// <summary>A timer that, unlike a component's own, can be paused and runs on while the node is inactive.</summary>
    public static Tween Timer(this Node owner, float seconds, Action? onComplete = null) =>
        new TimerTween(owner, seconds).OnComplete(onComplete);

    /// <summary>Kills every tween and sequence that this node owns.</summary>
    public static void KillTweens(this Node owner) => Run.Current.Get<TweenSystem>().Kill(owner);

    private static Func<float, float> ShortWayTo(float degrees) => from => from + Mathf.DeltaAngle(from, degrees);

    private static ValueTween<float> Turn(Node node, Func<float, float> end, float seconds) =>
        new(node, seconds, () => node.LocalRotation, value => node.LocalRotation = value, end, float.Lerp);

    private static SwingTween Swing(Node node, float seconds, Func<float, Vector2> offset) =>
        new(node, seconds, () => node.LocalPosition, value => node.LocalPosition = value, offset);

    private static Func<float, Vector2> Punch(Vector2 punch, float swingsWanted, float elasticity)
    {
        var swings = MathF.Max(1, MathF.Ceiling(swingsWanted));
        return t =>
        {
            var wave = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
            return punch * (wave < 0 ? wave * Mathf.Clamp01(elasticity) : wave);
        };
    }
}
