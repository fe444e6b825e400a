/*
 * Drives one paint bucket. Switching its toggle on sets the line's colour and raises Chosen, at
 * which ElementsInstantiater makes the labels of that number pulse. A colour reported by
 * OnGrayColorFalseClicked makes the bucket pulse if it is among its own areas, as a hint to the
 * right paint. ElementsInstantiater also slides the bucket away once its number is painted, and
 * stops that slide when the labels are reloaded.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.Coloring.ByNumber;

/// <summary>Beside a toggle and its colour type: the paint of one number, and the areas it is for.</summary>
public sealed class BucketColorChanger(
    Color color, int order, IReadOnlyList<GrayColorTypePair> grayColorPairs, LineConfig lineConfig) : Component
{
    private const float PulseSeconds = 0.5f, SlideSeconds = 0.3f, Slide = 200;

    private Tween? _scaleTweener, _moveTweener;

    /// <summary>Gives its number.</summary>
    public event Action<int>? Chosen;

    public Vector2 ScaledVector { get; init; } = new(1.3f);

    /// <summary>
    /// Counted from 1: ElementsInstantiater reaches a bucket as bucketBrushes[order - 1], so its
    /// list must follow this order.
    /// </summary>
    public int Order => order;

    private Toggle Toggle => Node.Get<Toggle>();

    /// <summary>
    /// Grows to 1.3 by default and returns to 1, half a second each way.
    /// </summary>
    public void ScaleThisBrush() => Node.Sequence()
        .Append(Node.ScaleTo(ScaledVector, PulseSeconds)).Append(Node.ScaleTo(1, PulseSeconds)).Replacing(ref _scaleTweener);

    public void MoveAndDeleteThisBrush()
    {
        Toggle.IsOn = false;
        Node.MoveLocalBy(new(Slide, 0), SlideSeconds).OnComplete(() => Node.IsActive = false).Replacing(ref _moveTweener);
    }

    public void KillTheAnimations() => _moveTweener?.Kill();

    protected override void Enabled()
    {
        // Held in a local, so that both lambdas address the same toggle.
        var toggle = Toggle;
        Subscribe(() => toggle.Changed += Choose, () => toggle.Changed -= Choose);
        Listen(InputController.OnGrayColorFalseClicked, CheckThisBrush);
    }

    private void Choose(bool isOn)
    {
        // A toggle also reports being switched off, as MoveAndDeleteThisBrush does; that must not
        // choose this paint again.
        if (!isOn)
            return;

        SoundType.Tap.Play();
        lineConfig.ChangeColor(color, grayColorPairs, order);
        lineConfig.PlaySoundColor(Node.Get<ColortypeContainer>().ColorType);
        Chosen?.Invoke(order);
    }

    private void CheckThisBrush(Color touched)
    {
        if (grayColorPairs.Any(pair => pair.Matches(touched)))
            ScaleThisBrush();
    }
}
