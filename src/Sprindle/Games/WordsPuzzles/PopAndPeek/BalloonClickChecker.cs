using Sprindle.Games.Matching.Patterns;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>
/// Asks for one group after another and pops the balloons of the group asked for; when every group is popped, the empty
/// balloons burst and, a moment later, the surprise is shown.
/// </summary>
public sealed class BalloonClickChecker(
    PopAndPeekStorage storage, IReadOnlyList<EmptyBalloonClicker> emptyBalloons, SoundPlayerPopandPeek soundPlayer) : Component
{
    private readonly Queue<BalloonData> _queue = new();
    private int _poppedBalloonsQuantity;
    private BalloonData? _currentBalloonData;
    private bool _firstPlay = true;

    public float SurpriseDelay { get; init; } = 2;

    /// <summary>The balloons that may carry a group: those left with none burst with the empty ones, unveiling the surprise.</summary>
    public IReadOnlyList<BalloonClicker> Balloons { get; init; } = [];

    public BalloonData? Current => _currentBalloonData;

    /// <summary>Every group has been popped.</summary>
    public bool IsDone { get; private set; }

    public void Init()
    {
        _queue.Clear();
        foreach (var group in storage.Objects)
            _queue.Enqueue(group);
        SetCurrentNumber();
    }

    public void SetCurrentNumber()
    {
        if (_queue.TryDequeue(out var next))
        {
            _currentBalloonData = next;
            _poppedBalloonsQuantity = next.Quantity;
            var type = _firstPlay ? PopAndPeekSoundType.PopAndPeekStart : PopAndPeekSoundType.None;
            _firstPlay = false;
            Signals.Get<PopAndPeekSoundPlaySignal>().Dispatch(type, next.Sound, true);
            return;
        }

        _currentBalloonData = null;
        IsDone = true;
        foreach (var balloon in emptyBalloons.Where(balloon => !balloon.IsDestroyed))
            balloon.BalloonBomb();
        foreach (var balloon in Balloons.Where(balloon => !balloon.IsDestroyed))
            balloon.BalloonBomb();
        SoundType.PoppingBallon.Play();
        After(SurpriseDelay, () => Signals.Get<GameInfoSoundInvokerSignal>().Dispatch());
    }

    public void CheckBalloon(BalloonClicker balloon, NumberType type)
    {
        if (_currentBalloonData is not { } current)
            return;

        if (type != current.Type)
        {
            balloon.BalloonShake();
            Signals.Get<PopAndPeekSoundPlaySignal>().Dispatch(PopAndPeekSoundType.None, current.Sound, true);
            return;
        }

        soundPlayer.SoundPlayed();
        SoundType.PoppingBallon.Play();
        balloon.BalloonBomb();
        if (--_poppedBalloonsQuantity <= 0)
            SetCurrentNumber();
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    protected override void Enabled() => Listen<BalloonClickedSignal, BalloonClicker, NumberType>(CheckBalloon);

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;
}
