using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>One dot: its label, a number or a letter, and its number in the order, A being 1.</summary>
public sealed class DotDataContainer(string id, ScaleAppearDisappear scaler) : Component
{
    private static readonly AlphabetData Alphabet = new();

    private Tween? _scaleTween;

    public float Duration { get; init; } = 2;
    public float ScaleVector { get; init; } = 1.3f;
    public string Id => id;
    public int Number { get; private set; }

    /// <summary>For the dot's button.</summary>
    public void ClickTheButton() => Signals.Get<DotClickSignal>().Dispatch(Number);

    public void FadeIntoZero()
    {
        StopDotScale();
        scaler.Disappear();
    }

    /// <summary>Swells and shrinks, to say it is the next.</summary>
    public void DotLoopsScale()
    {
        _scaleTween?.Kill();
        _scaleTween = Node.ScaleTo(ScaleVector, Duration * 0.5f).Eased(Ease.Linear).Yoyo();
    }

    public void StopDotScale()
    {
        _scaleTween?.Kill();
        Node.Scale = Vector2.One;
    }

    protected override void Created() => Number = int.TryParse(id, out var number) ? number : Alphabet.GetLetterId(id) + 1;
}
