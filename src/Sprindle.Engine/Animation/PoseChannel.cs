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

    public void Show(float time, float weight)
    {
        // A channel at rest is left alone, so that tweens and layouts may have it.
        if ((Curve is null && _value == _neutral) || _target is Node { IsDestroyed: true })
            return;

        var goal = Curve?.At(time) ?? _neutral;
        _value = weight >= 1 || _property == PoseProperty.Shown ? goal : float.Lerp(_from, goal, weight);
        Write(_value);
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
