using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Toolkit.Scroll.World;

namespace Sprindle.Games.WordsPuzzles.NurseryRhyme;

/// <summary>Reads the first verse a moment after the start, and whichever verse the scroll comes to rest on.</summary>
public sealed class Narrator(ScrollSnapBehaviour scrollSnapBehaviour) : Component
{
    private Routine? _delayTween;

    public float StartDelay { get; init; } = 1;

    protected override void Enabled() =>
        Subscribe(() => scrollSnapBehaviour.Snapped += NarratePage, () => scrollSnapBehaviour.Snapped -= NarratePage);

    protected override void Started() => _delayTween = After(StartDelay, () => NarratePage(0));

    protected override void Disabled() => Cancel();

    public void NarratePage(int page)
    {
        Cancel();
        Signals.Get<PlayPageSyncSignal>().Dispatch(page, 0);
    }

    private void Cancel()
    {
        _delayTween?.Stop();
        _delayTween = null;
    }
}

/// <summary>With automatic play on, moves on to the next verse once one has been read.</summary>
public sealed class AutoPlayer(PageAudioTextSync audioTextSync, ScrollSnapBehaviour scrollSnap) : PageAutoPlayer(audioTextSync)
{
    protected override void MoveOn() => scrollSnap.SnapToNextContent();
}

/// <summary>Lets only the words of the verse in view be tapped.</summary>
public sealed class TextClickStateSetter(PageAudioTextSync pageAudioTextSyncer, ScrollSnapBehaviour scrollSnapBehaviour)
    : TextClickStates(pageAudioTextSyncer)
{
    protected override void Created()
    {
        base.Created();
        Allow(0, 1);
    }

    protected override void Enabled() =>
        Subscribe(() => scrollSnapBehaviour.Snapped += OnPageSnap, () => scrollSnapBehaviour.Snapped -= OnPageSnap);

    public void OnPageSnap(int page) => Allow(page, 1);
}
