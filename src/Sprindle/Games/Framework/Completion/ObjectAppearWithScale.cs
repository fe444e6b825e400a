/*
 * Animates a node's scale through a single tween: a new Appear or Disappear replaces the one still
 * running, and disabling the component kills it.
 */
using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Framework.Completion;

/// <summary>Grows its node from a speck as soon as it is created.</summary>
public sealed class ObjectAppearWithScale : Component, IAppearing
{
    private Vector2 _startScale;
    private Tween? _tweener;

    public float Duration { get; init; } = 0.5f;
    public Ease AppearCurve { get; init; } = Ease.OutBack;
    public Node Object => Node;

    public void Appear(Action? onComplete = null) => Scale(_startScale, AppearCurve, onComplete);

    /// <summary>
    /// Changes only the scale; the node stays active, so Appear can bring it back.
    /// </summary>
    public void Disappear(Action? onComplete = null) => Scale(Vector2.Zero, Ease.InBack, onComplete);

    protected override void Created()
    {
        // Read before the node is shrunk, or Appear would grow it only to a speck.
        _startScale = Node.Scale;
        Node.Scaled(0.0001f);
        Appear();
    }

    protected override void Disabled() => _tweener?.Kill();

    private void Scale(Vector2 to, Ease ease, Action? onComplete) =>
        Node.ScaleTo(to, Duration).Eased(ease).OnComplete(onComplete).Replacing(ref _tweener);
}
