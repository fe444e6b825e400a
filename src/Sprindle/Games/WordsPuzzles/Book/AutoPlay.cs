namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>What the play and pause buttons say: turn on by yourself, or wait for me. The end of the text switches it off.</summary>
public sealed class AutoPlayDispatcher : Component
{
    public static void SetAutoPlay(bool on) => Signals.Get<AutoPlaySignal>().Dispatch(on);

    public static void DisableAutoPlay() => SetAutoPlay(false);

    protected override void Enabled() => Listen<GameCompleteSignal>(DisableAutoPlay);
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
