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
public sealed class AutoPlayer(PageAudioTextSync audioTextSync, ScrollSnapBehaviour scrollSnap) : Component
{
    private bool _autoPlay;

    public bool AutoPlayOnStart { get; init; }

    protected override void Created() => _autoPlay = AutoPlayOnStart;

    protected override void Enabled()
    {
        Listen<AutoPlaySignal, bool>(SetAutoPlay);
        Listen<PageSyncCompleteSignal, int>(OnPageSyncComplete);
    }

    public void SetAutoPlay(bool on)
    {
        _autoPlay = on;
        if (audioTextSync.IsPlaying == false)
            OnPageSyncComplete(audioTextSync.CurrentPage);
    }

    public void OnPageSyncComplete(int page)
    {
        if (_autoPlay)
            scrollSnap.SnapToNextContent();
    }
}

/// <summary>Lets only the words of the verse in view be tapped.</summary>
public sealed class TextClickStateSetter(PageAudioTextSync pageAudioTextSyncer, ScrollSnapBehaviour scrollSnapBehaviour)
    : Component
{
    private readonly Stack<WordClick> _textsStack = new();
    private WordClick[] _wordClickTexts = [];

    protected override void Created()
    {
        _wordClickTexts = [.. pageAudioTextSyncer.Texts.Select(text => text.Node.Get<WordClick>())];
        foreach (var (index, click) in _wordClickTexts.Index())
            click.Setup(index);
        DisableTexts();
        if (_wordClickTexts is [var first, ..])
        {
            first.IsEnabled = true;
            _textsStack.Push(first);
        }
    }

    protected override void Enabled() =>
        Subscribe(() => scrollSnapBehaviour.Snapped += OnPageSnap, () => scrollSnapBehaviour.Snapped -= OnPageSnap);

    public void OnPageSnap(int page)
    {
        if (page < 0 || page >= _wordClickTexts.Length)
            return;

        while (_textsStack.TryPop(out var shown))
            shown.IsEnabled = false;
        _wordClickTexts[page].IsEnabled = true;
        _textsStack.Push(_wordClickTexts[page]);
    }

    public void DisableTexts()
    {
        foreach (var click in _wordClickTexts)
            click.IsEnabled = false;
    }
}
