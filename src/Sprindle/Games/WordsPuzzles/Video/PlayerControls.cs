using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>Shows play while the film stands and pause while it runs: each press swaps them.</summary>
public sealed class PlayPauseSwitcher(Node playButton, Node pauseButton) : Component
{
    private bool _playVisible;

    public void SwitchButtons()
    {
        playButton.IsActive = !_playVisible;
        pauseButton.IsActive = _playVisible;
        _playVisible = !_playVisible;
    }

    public void ActivatePause()
    {
        if (pauseButton.Get<Button>() is { } pause)
            pause.IsInteractable = true;
    }
}

/// <summary>
/// The player's controls show at the start and fade out after a while; a tap on the film brings them back for as long, and a
/// tap while they show hides them at once. Once the slider is touched they stay until the next tap.
/// </summary>
public sealed class PlayerItemsFader(Group canvasGroup, Button fadeSwitcher) : Component
{
    public const float FadeSeconds = 0.5f;

    private Tween? _waitTweener, _fadeTweener;
    private bool _faded;

    public float WaitTimeForFade { get; init; } = 3;

    public bool IsFaded => _faded;

    public event Action? OnFadedEnd;

    public void FadeSwitcher()
    {
        _waitTweener?.Kill();
        _fadeTweener?.Kill();
        _fadeTweener = canvasGroup.FadeTo(_faded ? 1 : 0, FadeSeconds);
        (canvasGroup.IsInteractable, canvasGroup.CatchesPointer) = (_faded, _faded);
        if (_faded)
        {
            WaitAndSwitchOff();
            OnFadedEnd?.Invoke();
        }

        _faded = !_faded;
    }

    public void DeleteWaiting() => _waitTweener?.Kill();

    protected override void Enabled()
    {
        Listen(fadeSwitcher, FadeSwitcher);
        Listen<SliderDraggedSignal>(DeleteWaiting);
    }

    protected override void Started() => WaitAndSwitchOff();

    private void WaitAndSwitchOff()
    {
        _waitTweener?.Kill();
        _waitTweener = Node.Timer(WaitTimeForFade, FadeSwitcher);
    }
}

/// <summary>The position slider was touched.</summary>
public sealed class SliderDraggedSignal : Signal;

/// <summary>
/// Binds the position slider to the player: it follows the film while left alone, and moves the film while it is dragged.
/// </summary>
public sealed class SliderRuler(Slider slider, MediaPlayer mediaPlayer) : Component
{
    protected override void Enabled()
    {
        slider.Pressed += Touched;
        slider.Moved += Seek;
    }

    protected override void Disabled()
    {
        slider.Pressed -= Touched;
        slider.Moved -= Seek;
    }

    protected override void LateUpdate()
    {
        if (!slider.IsHeld && mediaPlayer.Duration > 0)
            slider.Value = mediaPlayer.Position / mediaPlayer.Duration;
    }

    private static void Touched() => Signals.Get<SliderDraggedSignal>().Dispatch();

    private void Seek(float value) => mediaPlayer.Seek(value * mediaPlayer.Duration);
}

/// <summary>On a wide screen the film fills the whole of it; on a narrower one it keeps its frame.</summary>
public sealed class VideoSizeFixer(Node videoScreen, Node outline) : Component
{
    public const float WideAspect = 1.7f;

    protected override void Started()
    {
        if (Camera.Aspect <= WideAspect)
            return;

        foreach (var node in (Node[])[videoScreen, outline])
            node.Stretched().AnchoredPosition = Vector2.Zero;
        // The screen's edge cuts the film now: a mask would only cost a layer each frame.
        if (videoScreen.Find<Mask>() is { } mask)
            mask.IsEnabled = false;
    }
}

/// <summary>Ends the game when the film is over, and switches the player off.</summary>
public sealed class FinishVideoGame(IReadOnlyList<Node> videoPlayers) : Component
{
    public void Simulate()
    {
        Signals.Get<GameEndingSignal>().Dispatch();
        foreach (var player in videoPlayers)
            player.IsActive = false;
    }
}
