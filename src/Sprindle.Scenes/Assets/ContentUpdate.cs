using Sprindle.Assets.Update;
using Sprindle.Foundation.Scenes.Start;
using Sprindle.ParentalZone.OnBoarding;

namespace Sprindle.Scenes.Assets;

/// <summary>The part of the splash that brings the content up to date.</summary>
public static class ContentUpdate
{
    public const string InitialDownloadAsset = "Initial Download";

    /// <summary>Everything, because any scene may ask for any picture or clip without waiting.</summary>
    [Asset(InitialDownloadAsset)]
    public static AssetLabelData InitialDownload() =>
        new([.. Content.Entries.Select(entry => entry.Id.Split('/')[0]).Distinct()]);

    public static Node Build(Label percent, LoadingPercentText count, OnboardingLoader onBoardingLoader, Starter starter) =>
        new Node("Content update")
        {
            FailureNotice(out var retry).Inactive().As(out var notice),
            new CatalogUpdater().As(out var catalogUpdater),
            new UpdatesDownloader(percent).As(out var downloader),
            new UpdateWrapper(InitialDownloadAsset, catalogUpdater, downloader, count, onBoardingLoader, starter, notice, retry),
        }.Stretched();

    /// <summary>It shows no picture, since the pictures may be what is missing.</summary>
    public static Node FailureNotice(out Button retry) => new Node("Download failed").Stretched().With(
        Kit.Dim(),
        Kit.Card(1180, 560).With(
            new PopIn(),
            Kit.Term("content/missing-title", 72).Sized(1060, 100).At(0, 170),
            Kit.Term("content/missing-text", 46).Sized(1000, 170).At(0, 25),
            Kit.TextButton("content/retry", Palette.Leaf, width: 480).At(0, -160).Having(out retry)));
}
