using System.Globalization;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>Runs the clock down from the moment the game begins, and counts the right balloons popped.</summary>
/// <param name="timeImage">Its fill is the time left.</param>
public sealed class Counter(BubbleTapStorage storage, Image timeImage, Label text) : Component
{
    private Tween? _timeTweener;

    public float GameTime { get; init; } = 30;

    public int Count { get; private set; }

    public void BeginTiming()
    {
        _timeTweener?.Kill();
        _timeTweener = timeImage.FillTo(0, GameTime).Eased(Ease.Linear)
            .OnComplete(() => Signals.Get<LevelCompletedSignal>().Dispatch());
    }

    public void ShowCount(bool popped)
    {
        if (!popped)
            return;

        Count++;
        text.Text = Count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Created() => storage.OnAssetsPrepared += BeginTiming;

    protected override void Enabled() => Listen<BubbleTappedSignal, bool>(ShowCount);

    protected override void Destroyed() => storage.OnAssetsPrepared -= BeginTiming;
}
