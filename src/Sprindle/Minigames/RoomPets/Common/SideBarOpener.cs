/*
 * Both buttons lead to OpenOrCloseSideBar, which reads _isOpened to choose the slide. A slide
 * hides the button just used at once and shows the other when it finishes. _isOpened and the
 * static event change as the slide starts, so listeners such as DragQualifer hear of it half a
 * second before the bar is in place.
 */
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Minigames.RoomPets.Common;

/// <summary>Slides a mini-game's list of owned things in from the right, and out again.</summary>
public sealed class SideBarOpener(Button openButton, Button closeButton) : Component
{
    public const float Distance = 364, Duration = 0.5f;

    private static readonly PerRun<Action<bool>?> Opened = new();

    private bool _isOpened;
    private Tween? _move;

    /// <summary>True once the bar has been opened, false when it closes.</summary>
    public static event Action<bool>? OnSideBarOpened { add => Opened.Value += value; remove => Opened.Value -= value; }

    public bool IsOpened => _isOpened;

    public void OpenOrCloseSideBar()
    {
        _move?.Kill();
        if (_isOpened)
            Close();
        else
            Open();
    }

    protected override void Enabled()
    {
        Listen(openButton, OpenOrCloseSideBar);
        Listen(closeButton, OpenOrCloseSideBar);
    }

    private void Open()
    {
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().Dispatch(PlayingStateType.Stop);
        // The target is counted from the bar's present place, so opening and closing cancel out
        // over whole slides: from X 1000 to 636, and back to 1000.
        _move = Node.MoveLocalXTo(Node.LocalPosition.X - Distance, Duration).OnComplete(() => closeButton.Node.IsActive = true);
        openButton.Node.IsActive = false;
        _isOpened = true;
        Opened.Value?.Invoke(true);
        SceneLoggerFactory.GetInstance().LogCurrentScene("UI-Sidebar");
    }

    private void Close()
    {
        _move = Node.MoveLocalXTo(Node.LocalPosition.X + Distance, Duration).OnComplete(() => openButton.Node.IsActive = true);
        closeButton.Node.IsActive = false;
        _isOpened = false;
        Opened.Value?.Invoke(false);
    }
}
