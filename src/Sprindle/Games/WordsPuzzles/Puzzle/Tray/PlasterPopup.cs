using Sprindle.Games.WordsPuzzles.Puzzle.Abc;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Tray;

/// <summary>The tray. It is authored in hiding, and slides in to its parent's origin.</summary>
public sealed class PlasterPopup : BasePopUp
{
    private float _startPosition;
    private Tween? _moveTweener;

    /// <summary>Goes into hiding on the other side of its parent, at once.</summary>
    public void ChangeSide()
    {
        _moveTweener?.Kill();
        _startPosition = -_startPosition;
        Node.LocalPosition = Node.LocalPosition with { X = _startPosition };
    }

    protected override void Created()
    {
        _startPosition = Node.LocalPosition.X;
        ShowPopUp();
    }

    protected override void ShowPopUp() => Node.MoveLocalXTo(0, Duration).OnComplete(TellShown).Replacing(ref _moveTweener);

    protected override void HidePopUp() => Node.MoveLocalXTo(_startPosition, Duration).Replacing(ref _moveTweener);

    private static void TellShown()
    {
        Signals.Get<OnPopupShowedSignal>().Dispatch();
        Signals.Get<CanvasOverrideEnablerSignal>().Dispatch();
    }
}
