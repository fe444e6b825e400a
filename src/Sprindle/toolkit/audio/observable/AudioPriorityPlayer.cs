/*
 * Arbitrates between audio players that report their state by signal. Register updates the set of
 * sounding ones and, when it has changed, tells its members whether they are selected or put
 * aside.
 */
using Corvessa.Utils.Priority;
using Sprindle.Utils.PlayerUtils;

namespace Sprindle.Audio;

public sealed record AudioPlayingState(PlayerStateType AudioSourceStateChangedAction, IPriority Sender);

public sealed class OnAudioStateChangedSignal : Signal<AudioPlayingState>;

/// <summary>Of the players that are sounding, selects those whose priority sorts first and puts the others aside.</summary>
public sealed class AudioPriorityPlayer : Component
{
    private readonly HashSet<IPriority> _sounding = [];

    protected override void Enabled() => Listen<OnAudioStateChangedSignal, AudioPlayingState>(Register);

    private void Register(AudioPlayingState state)
    {
        var (action, sender) = state;
        // Add and Remove return false when the set already agrees, so a repeated report ends here.
        if (action == PlayerStateType.None || !(action.IsSounding() ? _sounding.Add(sender) : _sounding.Remove(sender)))
            return;

        var players = _sounding.OrderBy(player => player.Priority, new PriorityComparer()).ToList();
        foreach (var player in players)
        {
            // Players that tie for first place are all selected. When the first priority is None,
            // the others are left as they are.
            if (player.Priority == players[0].Priority)
                player.Select();
            else if (players[0].Priority != ExtendedPriorityType.None)
                player.PutAside();
        }
    }
}
