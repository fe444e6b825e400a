using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>
/// Remembers where the child came to a screen from, past the screens that it opens itself, so that its Back never
/// leads into one of those and round again.
/// </summary>
/// <param name="opened">The screens reached from this one, whose Back returns here.</param>
public sealed class WayBack(SceneType scene, params SceneType[] opened) : Component
{
    private string Key => $"way back from {scene}";

    public SceneType Target => SessionState.Get(Key, SceneType.None);

    public void Go() => SceneOpener.Open(Target is SceneType.None ? SceneType.MainMenu : Target);

    protected override void Created()
    {
        var previous = SceneSessionState.GetPreviousSceneType();
        if (previous != scene && !opened.Contains(previous))
            SessionState.Set(Key, previous);
    }
}
