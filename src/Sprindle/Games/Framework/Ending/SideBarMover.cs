using Sprindle.Games.Framework.Completion;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Games.Framework.Ending;

/// <summary>
/// Slides the side bar in when the game ends. Its handle tucks it away again, with the dimming and the reward, so that a child
/// can look at what they made; the game stays out of reach.
/// </summary>
/// <param name="sidebar">Hangs by its left edge, where the handle is, from the screen's right edge, and starts beyond it.</param>
public sealed class SideBarMover(Node sidebar, Graphic dimming, Group reward, Button handle, Node arrow) : Component
{
    private const float Seconds = 0.4f, Dimmed = 0.5f;

    private Tween? _slide;
    private bool _isOpened;

    /// <summary>False when a closing starts; true when the bar is back after one.</summary>
    public event Action<bool>? OnSidebarOpened;

    protected override void Enabled()
    {
        Listen<GameEndingSignal>(() => SideBarOpen());
        Listen(handle, SideBarOpenOrClose);
    }

    private void SideBarOpenOrClose()
    {
        SoundType.ScrollUp.Play();

        // The second half of a double click changes nothing.
        if (_slide is { IsAlive: true })
            return;

        if (_isOpened)
            SideBarClose();
        else
            SideBarOpen().OnComplete(() => OnSidebarOpened?.Invoke(true));
    }

    private Tween SideBarOpen()
    {
        dimming.CatchesPointer = true;
        Signals.Get<SideBarOpenSignal>().Dispatch(true);
        return Slide(open: true);
    }

    private void SideBarClose()
    {
        OnSidebarOpened?.Invoke(false);
        Slide(open: false).OnComplete(() => Signals.Get<SideBarOpenSignal>().Dispatch(false));
    }

    private Tween Slide(bool open)
    {
        _isOpened = open;
        arrow.Scaled(open ? -1 : 1, 1);
        var widthShown = (open ? sidebar : handle.Node).Size.X;
        return Node.Sequence()
            .Append(sidebar.MoveAnchoredTo(sidebar.AnchoredPosition with { X = -widthShown }, Seconds))
            .Join(dimming.FadeTo(open ? Dimmed : 0, Seconds))
            .Join(reward.FadeTo(open ? 1 : 0, Seconds))
            .Replacing(ref _slide);
    }
}
