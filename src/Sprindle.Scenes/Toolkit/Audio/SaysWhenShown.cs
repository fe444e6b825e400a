using Sprindle.Toolkit.Audio;

namespace Sprindle.Scenes.Toolkit.Audio;

/// <summary>Has the voice say a line shortly after its node is shown, unless it is hidden again first.</summary>
public sealed class SaysWhenShown(string term, float delay = 0.3f) : Component
{
    protected override void Enabled() =>
        After(delay, () => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(term)));
}

/// <summary>Has the voice say a line at once, for a child who cannot read what was just chosen.</summary>
public static class Say
{
    public static void Now(string term) => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(term));

    /// <summary>The part of a term that stands for a name: "Fairy tales" is "fairy-tales".</summary>
    public static string Key(string name) => name.ToLowerInvariant().Replace(' ', '-');
}
