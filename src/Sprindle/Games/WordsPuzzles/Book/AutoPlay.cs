namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>What the play and pause buttons say: turn on by yourself, or wait for me. The end of the text switches it off.</summary>
public sealed class AutoPlayDispatcher : Component
{
    public static void SetAutoPlay(bool on) => Signals.Get<AutoPlaySignal>().Dispatch(on);

    public static void DisableAutoPlay() => SetAutoPlay(false);

    protected override void Enabled() => Listen<GameCompleteSignal>(DisableAutoPlay);
}

/// <summary>
/// Automatic reading, switched on and off by the play and pause buttons: once a page has been read it moves on by itself, and
/// switched on while nothing is being read it moves on at once. Each reader says how it moves on.
/// </summary>
public abstract class PageAutoPlayer(PageAudioTextSync audioTextSync) : Component
{
    private bool _autoPlay;

    public bool AutoPlayOnStart { get; init; }

    public bool AutoPlay => _autoPlay;

    protected override void Created() => _autoPlay = AutoPlayOnStart;

    protected override void Enabled()
    {
        Listen<AutoPlaySignal, bool>(SetAutoPlay);
        Listen<PageSyncCompleteSignal, int>(OnPageSyncComplete);
    }

    public void SetAutoPlay(bool on)
    {
        _autoPlay = on;
        if (on && audioTextSync.IsPlaying == false)
            MoveOn();
    }

    public void OnPageSyncComplete(int page)
    {
        if (_autoPlay && EndsWhatIsInView(page))
            MoveOn();
    }

    /// <summary>Whether a page that has been read leaves nothing more in view to read.</summary>
    protected virtual bool EndsWhatIsInView(int page) => true;

    protected abstract void MoveOn();
}

/// <summary>Shows play while automatic turning is off and pause while it is on.</summary>
public sealed class AutoPlayerController(Button playButton, Button pauseButton) : Component
{
    /// <summary>Once the text has been read, both buttons stay in sight but take no more taps.</summary>
    public bool DisableButtonsOnComplete { get; init; }

    protected override void Enabled()
    {
        Listen<AutoPlaySignal, bool>(OnAutoPlayChange);
        Listen<GameCompleteSignal>(OnGameComplete);
    }

    public void OnAutoPlayChange(bool on)
    {
        if (on)
            EnableAutoPlay();
        else
            DisableAutoPlay();
    }

    public void EnableAutoPlay()
    {
        playButton.Node.IsActive = false;
        pauseButton.Node.IsActive = true;
    }

    public void DisableAutoPlay()
    {
        playButton.Node.IsActive = true;
        pauseButton.Node.IsActive = false;
    }

    public void DisableButtons()
    {
        playButton.IsInteractable = false;
        pauseButton.IsInteractable = false;
    }

    private void OnGameComplete()
    {
        if (DisableButtonsOnComplete)
            DisableButtons();
    }
}
