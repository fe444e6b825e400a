using Sprindle.Games.SignalEvents;

namespace Sprindle.Scenes;

/// <summary>Drops the rest of what a board was saying once it has something new to say.</summary>
public sealed class NewLineCutsIn : Component
{
    private Queue<AudioClip?>? _speaking;

    protected override void Enabled() => Listen<StartSoundsPlayingByTurnSignal, Queue<AudioClip?>>(line =>
    {
        _speaking?.Clear();
        _speaking = line;
    });
}
