using Sprindle.Toolkit.Audio;

namespace Sprindle.Scenes.Toolkit.Audio;

/// <summary>Has the voice say a line shortly after its node is shown, unless it is hidden again first.</summary>
public sealed class SaysWhenShown(string term, float delay = 0.3f) : Component
{
    protected override void Enabled() =>
        After(delay, () => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(term)));
}
