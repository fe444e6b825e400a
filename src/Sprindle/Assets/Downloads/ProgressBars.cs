using System.Globalization;

namespace Sprindle.Assets.Downloads;

/// <summary>Fills an image, by default its own node's, as progress is reported.</summary>
public sealed class Progress(Image? fillingImage = null) : Component, IProgress<float>
{
    public event Action<float>? OnProgressValueChanged;

    public float CurrentPercent => Filling?.FillAmount ?? 0;

    private Image? Filling => fillingImage ?? Node.Find<Image>();

    public void Report(float value)
    {
        if (IsDestroyed)
            return;

        Filling?.FillAmount = Mathf.Clamp01(value);
        OnProgressValueChanged?.Invoke(value);
    }

    protected override void Destroyed() => Filling?.Sprite = null;
}

/// <summary>Fills its node's image, and writes the percentage beside it.</summary>
public sealed class ProgressRenderer(Label info) : Component
{
    public void RenderPercent(float value)
    {
        Node.Get<Image>().FillAmount = value;
        info.Text = value.ToString("P2", CultureInfo.CurrentCulture);
    }
}
