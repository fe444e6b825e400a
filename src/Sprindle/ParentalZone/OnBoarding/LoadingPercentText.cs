namespace Sprindle.ParentalZone.OnBoarding;

/// <summary>The splash's count from 1% to 100%.</summary>
public sealed class LoadingPercentText(Label numberText) : Component
{
    public bool OnStart { get; init; } = true;
    public float Duration { get; init; } = 5;

    /// <summary>The count follows the time that has passed, so it takes <see cref="Duration"/> however short that is.</summary>
    public IEnumerable<Wait> LoadPercentText(Action? onComplete = null)
    {
        var frames = Frame.In(Duration);
        for (var frame = 1; frame <= frames; frame++)
        {
            numberText.Text = $"{Math.Max(1, 100 * frame / frames)}%";
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
    }

    protected override void Enabled()
    {
        if (OnStart)
            StartRoutine(LoadPercentText());
    }
}
