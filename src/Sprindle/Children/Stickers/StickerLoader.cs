/*
 * Loads stickers by id from a catalogue and gives them to the caller's lifetime. The catalogue
 * turns an id into asset ids; the picture is loaded first, then the animation if there is one. The
 * list overload filters out unknown ids and loads the rest together, while the single one throws.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Children.Stickers;

public sealed class StickerLoader(IStickerAssetGetter stickerAssetGetter) : IStickerLoader
{
    /// <summary>
    /// Filtering comes first because one unknown id would otherwise throw and fail the whole
    /// WhenAll.
    /// </summary>
    public Task<ISticker[]> LoadAsync(IEnumerable<string> stickerIDs, OuterLifetime outerLifetime) =>
        Task.WhenAll(stickerIDs.Where(IsKnown).Select(id => LoadAsync(id, outerLifetime)));

    public async Task<ISticker> LoadAsync(string stickerID, OuterLifetime outerLifetime)
    {
        var asset = stickerAssetGetter.GetStickerAsset(stickerID) ?? throw new KeyNotFoundException(Unknown(stickerID));
        var picture = await AssetStorage.LoadWrapperAsync<Sprite>(asset.PictureAssetGuid);
        try
        {
            var animation = asset.AnimationAssetGuid;
            var sticker = new StickerLoadedModel(
                stickerID, picture, animation.HasValue ? await AssetStorage.LoadWrapperAsync<Template>(animation.Value) : null);
            // Ownership passes only once both assets are loaded; from here the lifetime disposes
            // the sticker.
            outerLifetime.LifetimeDefinition.Adopt(sticker);
            return sticker;
        }
        catch
        {
            // If the animation fails to load, no sticker owns the picture yet, so it is released
            // here before the error goes on.
            picture.Dispose();
            throw;
        }
    }

    private static string Unknown(string stickerID) => $"Sticker Loader Exception: '{stickerID}' is not in the catalogue.";

    private bool IsKnown(string stickerID)
    {
        var isKnown = stickerAssetGetter.GetStickerAsset(stickerID) is not null;
        if (!isKnown)
            Logbook.Warning(Unknown(stickerID));
        return isKnown;
    }
}

public static class StickersLoaderFactory
{
    private static readonly PerRun<IStickerLoader> Instance = new(Create);

    public static IStickerLoader GetInstance() => Instance.Value;

    /// <summary>
    /// Makes a separate loader on each call, unlike GetInstance, which reuses one.
    /// </summary>
    public static IStickerLoader Create() => new StickerLoader(Config.Load<StickersConfig>(StickersConfig.AssetName));
}
