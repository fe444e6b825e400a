namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>Grows a cover over the scene being left and shrinks it off the next, which can be played meanwhile.</summary>
public sealed class SceneCurtain(Node cover) : Component
{
    private const float OpeningSeconds = 0.2f;

    private Tween? _move;

    public bool IsDrawn => cover.IsActive;

    protected override void Created()
    {
        cover.IsActive = false;
        cover.Scale = Vector2.Zero;
        Listen<OnSwitchScenesStartedSignal>(Close);
        Listen<OnSceneLoadedSignal, SceneType>(_ => Open());
    }

    private void Close()
    {
        cover.IsActive = true;
        cover.ScaleTo(1, SceneLoader.LeavingSeconds - Frame.Delta).Eased(Ease.InOutSine).Replacing(ref _move);
    }

    private void Open() =>
        cover.ScaleTo(0, OpeningSeconds).Eased(Ease.InOutSine).OnComplete(() => cover.IsActive = false).Replacing(ref _move);
}
