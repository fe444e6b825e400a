namespace Sprindle.Engine.Animation;

internal enum PoseProperty { X, Y, Turn, ScaleX, ScaleY, Alpha, Shown, Driven }

/// <summary>One animated number of one target, which remembers its resting value and where a cross-fade began.</summary>
internal sealed class PoseChannel
{
    private readonly object _target;
    private readonly PoseProperty _property;
    private readonly float _rest;
    private readonly float _neutral;
    private float _from;
    private float _value;
    private float _reach;

    public PoseChannel(object target, PoseProperty property)
    {
        (_target, _property) = (target, property);
        _rest = Read();
        _value = _from = _neutral = property switch
        {
            PoseProperty.ScaleX or PoseProperty.ScaleY => 1,
            PoseProperty.Alpha or PoseProperty.Shown => _rest,
            _ => 0,
        };
    }

    /// <summary>The playing clip's track for this channel, if it has one.</summary>
    public Curve? Curve { get; set; }

    public void BeginFade() => _from = _value;

    /// <param name="step">
    /// How far, in the world, the part must have gone before it is moved on, counted by the farthest point that it carries; 0
    /// for every frame. A channel going back to rest, and one that shows, hides or fades, moves on at every frame.
    /// </param>
    public void Show(float time, float weight, float step = 0)
    {
        // A channel at rest is left alone, so that tweens and layouts may have it.
        if ((Curve is null && _value == _neutral) || _target is Node { IsDestroyed: true })
            return;

        var goal = Curve?.At(time) ?? _neutral;
        var value = weight >= 1 || _property == PoseProperty.Shown ? goal : float.Lerp(_from, goal, weight);
        if (step > 0 && Curve is not null && _target is Node node && Distance(node, value) < step)
            return;

        _value = value;
        Write(_value);
    }

    /// <summary>How far in the world the part's farthest point goes as the value becomes <paramref name="value"/>.</summary>
    private float Distance(Node node, float value)
    {
        var change = MathF.Abs(value - _value);
        return _property switch
        {
            PoseProperty.X or PoseProperty.Y => change * ScaleOf(node.Parent),
            PoseProperty.Turn => float.DegreesToRadians(change) * Reach(node) * ScaleOf(node),
            PoseProperty.ScaleX or PoseProperty.ScaleY =>
                change / MathF.Max(MathF.Abs(_value), 1e-3f) * Reach(node) * ScaleOf(node),
            _ => float.PositiveInfinity,
        };
    }

    private static float ScaleOf(Node? node) =>
        node is null ? 1 : Mathf.ScaleOf(node.ToWorldMatrix);

    /// <summary>
    /// How far from its origin, in its own units, the farthest graphic below the part reaches, as it stood when first asked:
    /// what a turn or a change of its size carries furthest. One that draws nothing yet moves on at every change.
    /// </summary>
    private float Reach(Node node)
    {
        if (_reach > 0)
            return _reach;

        if (!Matrix3x2.Invert(node.ToWorldMatrix, out var toNode))
            return float.PositiveInfinity;

        var reach = 0f;
        foreach (var graphic in node.FindAllBelow<Graphic>())
        {
            if (graphic.Bounds is not { } bounds)
                continue;

            var toPart = graphic.Node.ToWorldMatrix * toNode;
            Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
            foreach (var corner in corners)
                reach = MathF.Max(reach, Vector2.Transform(corner, toPart).Length());
        }

        return reach > 0 ? _reach = reach : float.PositiveInfinity;
    }

    private static IFadeable Fadeable(Node node) => node.Find<Group>() ?? node.Get<IFadeable>();

    private float Read() => _target is not Node node ? 0 : _property switch
    {
        PoseProperty.X => node.LocalPosition.X,
        PoseProperty.Y => node.LocalPosition.Y,
        PoseProperty.Turn => node.LocalRotation,
        PoseProperty.ScaleX => node.Scale.X,
        PoseProperty.ScaleY => node.Scale.Y,
        PoseProperty.Alpha => Fadeable(node).Alpha,
        _ => node.IsActive ? 1 : 0,
    };

    private void Write(float value)
    {
        if (_target is not Node node)
        {
            ((Action<float>)_target)(value);
            return;
        }

        switch (_property)
        {
            case PoseProperty.X:
                node.LocalPosition = node.LocalPosition with { X = _rest + value };
                break;
            case PoseProperty.Y:
                node.LocalPosition = node.LocalPosition with { Y = _rest + value };
                break;
            case PoseProperty.Turn:
                node.LocalRotation = _rest + value;
                break;
            case PoseProperty.ScaleX:
                node.Scale = node.Scale with { X = _rest * value };
                break;
            case PoseProperty.ScaleY:
                node.Scale = node.Scale with { Y = _rest * value };
                break;
            case PoseProperty.Alpha:
                Fadeable(node).Alpha = value;
                break;
            default:
                node.IsActive = value > 0.5f;
                break;
        }
    }
}
