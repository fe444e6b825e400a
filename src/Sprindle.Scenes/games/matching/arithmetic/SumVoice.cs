using System.Text.RegularExpressions;
using Sprindle.Games.SignalEvents;
using Sprindle.Utils.Drag;

namespace Sprindle.Scenes;

/// <summary>Reads out a round's question when its node appears and on request, and breaks off once the child answers.</summary>
public sealed partial class SumVoice(Func<IEnumerable<AudioClip>> question) : Component
{
    private Queue<AudioClip?> _unsaid = [];

    /// <summary>The clips of "2 + 3", "5−1" or "apple + pear".</summary>
    public static AudioClip[] Read(string sum) =>
    [
        .. Token().Matches(sum).Select(token => Localization.Clip(token.Value switch
        {
            Sum.Plus => "signs/plus",
            Sum.Minus => "signs/minus",
            [>= '0' and <= '9', ..] => $"numbers/{token}",
            _ => $"words/{token}",
        })),
    ];

    protected override void Enabled()
    {
        Listen<GameInfoSoundInvokerSignal>(Ask);
        Listen<DragStartSignal>(BreakOff);
    }

    protected override void Started() => Ask();

    [GeneratedRegex(@"\w+|\S")]
    private static partial Regex Token();

    private void Ask()
    {
        BreakOff();
        Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(_unsaid = new(question()));
    }

    private void BreakOff() => _unsaid.Clear();
}
