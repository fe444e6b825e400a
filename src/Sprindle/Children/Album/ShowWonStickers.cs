/*
 * Fills the album with the stickers that have been won. The controller runs the use case on
 * creation, which takes the won stickers from the repository, loads them under the controller's
 * lifetime and hands them to the presenter, which makes one tile for each. Destroying the
 * controller ends that lifetime, and with it the right to present.
 */
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.Children.Album;

public sealed record ShowWonStickersInputData(IPresenter<ShowWonStickersOutputData> Presenter, OuterLifetime Lifetime)
    : IInputUseCaseData<ShowWonStickersOutputData>;

public sealed record ShowWonStickersOutputData(ISticker[] Stickers) : IOutputUseCaseData;

public sealed class ShowWonStickersUseCase(IStickerRepository stickerRepository, IStickerLoader stickerLoader)
    : IUseCase<ShowWonStickersOutputData>
{
    /// <summary>
    /// Accepts only ShowWonStickersInputData, as any other input fails the cast. The work is not
    /// awaited, so Execute returns before the stickers are shown.
    /// </summary>
    public void Execute(IInputUseCaseData<ShowWonStickersOutputData> input) =>
        ExecuteAsync((ShowWonStickersInputData)input).Forget();

    private async Task ExecuteAsync(ShowWonStickersInputData input)
    {
        var stickers = await stickerLoader.LoadAsync(stickerRepository.GetWonStickers(), input.Lifetime);
        // The scene may be left while the stickers load; presenting then would create tiles under
        // nodes that are going away.
        if (!input.Lifetime.HasEnded)
            input.Presenter.Present(new(stickers));
    }
}

public static class ShowWonStickersUseCaseFactory
{
    public static ShowWonStickersUseCase Create() =>
        new(StickerRepositoryFactory.GetInstance(), StickersLoaderFactory.GetInstance());
}

/// <summary>Fills the album once, and keeps its stickers loaded until the scene is left.</summary>
public sealed class ShowWonStickersController(IPresenter<ShowWonStickersOutputData> presenter) : Component
{
    private readonly LifetimeDefinition _lifetimeDefinition = LifetimeDefinition.FromEternal();

    protected override void Created() =>
        ShowWonStickersUseCaseFactory.Create().Execute(new ShowWonStickersInputData(presenter, _lifetimeDefinition));

    /// <summary>
    /// Ends the lifetime that the stickers were loaded under, and stops a load still on its way
    /// from being presented.
    /// </summary>
    protected override void Destroyed() => _lifetimeDefinition.Terminate();
}

public sealed class ShowWonStickersPresenter(
    ItemFactory<StickersItem> stickerItemFactory, Node emptySticker, Node parentSticker, IStickerDisplay stickerDisplay)
    : Component, IPresenter<ShowWonStickersOutputData>
{
    /// <summary>
    /// Adds tiles without removing earlier ones, so a second call would show the stickers twice.
    /// </summary>
    public void Present(ShowWonStickersOutputData output)
    {
        foreach (var sticker in output.Stickers)
            stickerItemFactory.Create(parentSticker).Init(sticker, stickerDisplay);
        // With no stickers the loop makes no tile and this node is shown in their place.
        emptySticker.IsActive = output.Stickers.Length == 0;
    }
}
