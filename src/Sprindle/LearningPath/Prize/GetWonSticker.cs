/*
 * Loads the sticker that was won at a level and shows it in the popup. The controller's Run opens
 * the panel, begins a new lifetime and passes it with the presenter to the use case, which looks
 * up the ID, loads the sticker and calls Present. A newer request or the popup's closing ends that
 * lifetime, and a result that comes later is dropped. A lively sticker plays until
 * DisableAnimatedStickerSignal, when the still picture takes its place.
 */
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Prize;

public sealed record GetWonStickerInputData(
    IPresenter<GetWonStickerOutputData> Presenter, LocationType Location, int LevelIndex, OuterLifetime OuterLifetime)
    : IInputUseCaseData<GetWonStickerOutputData>;

public sealed record GetWonStickerOutputData(ISticker Sticker) : IOutputUseCaseData;

public sealed class GetWonStickerUseCase(ILocationStickerRepository repository, IStickerLoader stickerLoader)
    : IUseCase<GetWonStickerOutputData>
{
    public void Execute(IInputUseCaseData<GetWonStickerOutputData> inputUseCaseData)
    {
        var input = (GetWonStickerInputData)inputUseCaseData;
        // The lookup runs before anything asynchronous, so a level without a won sticker throws
        // straight to the caller of Run. StickerPreviewStarter therefore checks IsWon first.
        if (!repository.TryGetWonStickerID(input.Location, input.LevelIndex, out var id))
        {
            throw new ArgumentException(
                $"Location {input.Location} and Level index {input.LevelIndex} is not valid! "
                + "It is impossible to get won sticker!");
        }

        ExecuteAsync(id, input).Forget();
    }

    private async Task ExecuteAsync(string id, GetWonStickerInputData input)
    {
        // Exactly one loaded sticker is presented; an empty or longer result shows nothing.
        // HasEnded is read after the await because the popup can close during the load.
        if (await stickerLoader.LoadAsync([id], input.OuterLifetime) is [var sticker] && !input.OuterLifetime.HasEnded)
            input.Presenter.Present(new(sticker));
    }
}

public static class GetWonStickerUseCaseFactory
{
    private static readonly PerRun<GetWonStickerUseCase> Instance =
        new(() => new(LocationStickerRepositoryFactory.GetInstance(), StickersLoaderFactory.GetInstance()));

    public static GetWonStickerUseCase GetInstance() => Instance.Value;
}

public sealed class GetWonStickerController(
    IObjectActivator stickerPanel, IPopupNotifier stickerPopup, IPresenter<GetWonStickerOutputData> presenter)
    : StickerPanelController(stickerPanel, stickerPopup)
{
    public void Run(LocationType location, int levelIndex) =>
        GetWonStickerUseCaseFactory.GetInstance().Execute(
            new GetWonStickerInputData(presenter, location, levelIndex, BeginRequest()));
}

/// <summary>Shows the won sticker in place of the candies. A lively one moves once first, on this node.</summary>
public sealed class GetWonStickerPresenter(
    IPicture stickerPicture, IObjectActivator candies, IObjectActivator stickerPictureActivator)
    : Component, IPresenter<GetWonStickerOutputData>
{
    private Node? _instantiatedAnimation;

    public void Present(GetWonStickerOutputData output)
    {
        // Removes what an earlier result left on this node, or two animations could play together.
        Clear();
        candies.Deactivate();
        stickerPicture.Picture = output.Sticker.Picture;
        if (output.Sticker.AnimatedSticker.HasValue)
            _instantiatedAnimation = output.Sticker.AnimatedSticker.Value.InstantiateNode(Node);
        else
            stickerPictureActivator.Activate();
    }

    protected override void Enabled()
    {
        Clear();
        candies.Activate();
        Listen<DisableAnimatedStickerSignal>(ShowImageAfterAnimation);
    }

    private void ShowImageAfterAnimation()
    {
        // AnimatedStickerDisplayer answers the same signal, so it can arrive when no animation was
        // started here, and the picture must then stay as it is.
        if (_instantiatedAnimation is null)
            return;

        Clear();
        stickerPictureActivator.Activate();
    }

    /// <summary>
    /// Leaves the picture hidden too, so whoever wants it visible must activate it afterwards.
    /// </summary>
    private void Clear()
    {
        _instantiatedAnimation?.Destroy();
        _instantiatedAnimation = null;
        stickerPictureActivator.Deactivate();
    }
}
