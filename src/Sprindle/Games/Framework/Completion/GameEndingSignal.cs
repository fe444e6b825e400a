namespace Sprindle.Games.Framework.Completion;

/// <summary>The game is over. It is heard once for each load of a scene, however often it is sent, so a game pays once.</summary>
public sealed class GameEndingSignal : Signal
{
    private readonly WeakReference<Node?> _endedScene = new(null);

    public bool HasEnded => _endedScene.TryGetTarget(out var scene) && scene == Stage.Current.Scene;

    public override void Dispatch()
    {
        if (HasEnded)
            return;

        _endedScene.SetTarget(Stage.Current.Scene);
        base.Dispatch();
    }
}

/// <summary>The side bar starts to open (true), or has finished closing (false).</summary>
public sealed class SideBarOpenSignal : Signal<bool>;
