namespace Sprindle.Games.Framework;

/// <summary>The child has solved the round. Praise follows, and then <see cref="LevelEndSignal"/>.</summary>
public sealed class LevelCompletedSignal : Signal;

/// <summary>The praise is over: build the next round, or end the game.</summary>
public sealed class LevelEndSignal : Signal;

/// <summary>A wrong answer, or a drop in a wrong place.</summary>
public sealed class WrongActionSignal : Signal;

public sealed class WrongActionSoundEndSignal : Signal;

/// <summary>The round has failed and starts again.</summary>
public sealed class LevelFailSignal : Signal;

/// <summary>The round's answer was taken back.</summary>
public sealed class LevelReloadSignal : Signal;

public sealed class LevelWinSignal : Signal;

/// <summary>A free-play game may now be completed.</summary>
public sealed class GameCompleteSignal : Signal;

/// <summary>The task has been spoken.</summary>
public sealed class TaskPlayEndSignal : Signal;

/// <summary>The child wants to hear the task again.</summary>
public sealed class GameInfoSoundInvokerSignal : Signal;

/// <summary>Play these clips one after another.</summary>
public sealed class StartSoundsPlayingByTurnSignal : Signal<Queue<AudioClip?>>;
