using Sprindle.Games.Framework.Completion;

namespace Sprindle.Services.GameData;

/// <summary>Reports, once, how long its game was played: at the game's end or when it is left.</summary>
public sealed class GameTimeSender : Component
{
    private const float StepSeconds = 15;

    private BaseGameData? _game;
    private int _steps;
    private bool _haveSended;

    protected override void Started() => _game = GameLoader.CurrentGame;

    protected override void Enabled()
    {
        StartRoutine(Count());
        Listen<GameEndingSignal>(SendGameTime);
    }

    protected override void Disabled() => SendGameTime();

    private IEnumerable<Wait> Count()
    {
        for (; IsRunning; _steps++)
            yield return Wait.Seconds(StepSeconds);
    }

    private void SendGameTime()
    {
        if (_haveSended || _game is null)
            return;

        _haveSended = true;
        var halfMinutes = MathF.Ceiling(_steps * StepSeconds / 30);
        var session = SessionDataModel.Of(_game, minutes: halfMinutes / 2);
        GameDataSenderFactory.GetInstance(GameDataType.Session).TrySendAsync(session).Forget();
    }
}
