/*
 * Loads stickers that the child has not won and deals them out to the selectors of the choice
 * panel. Run opens the panel and begins a lifetime for the request, the use case asks the
 * repository for stickers and loads them, and the presenter hands them over. Everything about one
 * request travels in its input data, so the use case keeps no state between requests.
 */
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Prize;

public sealed record ShowNotWonStickersInputData(
    IPresenter<ShowNotWonStickersOutputData> Presenter, int CountOfStickers, OuterLifetime OuterLifetime)
    : IInputUseCaseData<ShowNotWonStickersOutputData>;

public sealed record ShowNotWonStickersOutputData(ISticker[] Stickers) : IOutputUseCaseData;

public sealed class ShowNotWonStickersUseCase(ILocationStickerRepository repository, IStickerLoader stickerLoader)
    : IUseCase<ShowNotWonStickersOutputData>
{
    public void Execute(IInputUseCaseData<ShowNotWonStickersOutputData> input) =>
        ExecuteAsync((ShowNotWonStickersInputData)input).Forget();

    private async Task ExecuteAsync(ShowNotWonStickersInputData input)
    {
        var stickers = await stickerLoader.LoadAsync(repository.GetNotWonStickers(input.CountOfStickers), input.OuterLifetime);
        // The load may outlast the popup or be replaced by a newer request; presenting then would
        // fill the selectors with stickers whose lifetime is over.
        if (!input.OuterLifetime.HasEnded)
            input.Presenter.Present(new(stickers));
    }
}

public static class ShowNotWonStickersUseCaseFactory
{
    private static readonly PerRun<ShowNotWonStickersUseCase> Instance =
        new(() => new(LocationStickerRepositoryFactory.GetInstance(), StickersLoaderFactory.GetInstance()));

    public static ShowNotWonStickersUseCase GetInstance() => Instance.Value;
}

public sealed class ShowNotWonStickersController(
    IObjectActivator stickerPanel, IPopupNotifier stickerPopup, IPresenter<ShowNotWonStickersOutputData> presenter)
    : StickerPanelController(stickerPanel, stickerPopup)
{
    public void Run() => ShowNotWonStickersUseCaseFactory.GetInstance().Execute(
        new ShowNotWonStickersInputData(presenter, BonusOptions.AmountOfStickerForSelection, BeginRequest()));
}

public sealed class ShowNotWonStickersPresenter(IReadOnlyList<StickerSelector> stickerSelectors)
    : Component, IPresenter<ShowNotWonStickersOutputData>
{
    public void Present(ShowNotWonStickersOutputData output)
    {
        // Pairs are made in order and stop at the shorter list. With three selectors and two
        // stickers, the third keeps its candies and, having no sticker, ignores taps.
        foreach (var (selector, sticker) in stickerSelectors.Zip(output.Stickers))
            selector.Init(sticker);
    }
}
