namespace Sprindle.ParentalZone.AddChild.Personalising;

/// <summary>Fades through a list of terms whenever it is shown. The last one stays.</summary>
public sealed class LoadingTextDisplayer(Label text, params string[] words) : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? _fade;

    /// <summary>The seconds for the whole list.</summary>
    public float Duration { get; init; } = 5;

    protected override void Enabled()
    {
        text.Text = "";
        StartRoutine(ShowWords());
    }

    protected override void Disabled() => _fade?.Kill();

    private IEnumerable<Wait> ShowWords()
    {
        foreach (var word in words)
        {
            text.FadeTo(0, FadeSeconds).OnComplete(() => FadeIn(word)).Replacing(ref _fade);
            yield return Wait.Seconds(Duration / words.Length);
        }
    }

    private void FadeIn(string word)
    {
        text.Text = Localization.Text(word);
        _fade = text.FadeTo(1, FadeSeconds);
    }
}
