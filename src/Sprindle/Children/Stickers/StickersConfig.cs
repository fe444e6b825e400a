namespace Sprindle.Children.Stickers;

/// <summary>A sticker of the catalogue. Its id is that of its picture; children's records store it, so it is permanent.</summary>
public sealed class StickerModel(AssetReference iconAsset, AssetReference? animatedObjectAsset = null)
    : IStickerID, IStickerAsset, IEquatable<StickerModel>
{
    public string ID => iconAsset.Id;

    public string PictureAssetGuid => ID;

    public Maybe<string> AnimationAssetGuid =>
        animatedObjectAsset is { IsValid: true } ? animatedObjectAsset.Id : Maybe<string>.None;

    public bool Equals(StickerModel? other) => ID == other?.ID;

    public override bool Equals(object? obj) => Equals(obj as StickerModel);

    public override int GetHashCode() => ID.GetHashCode();
}

public sealed class StickersConfig(IReadOnlyList<StickerModel> stickerModels) : IStickerAssetGetter
{
    /// <summary>The name of the whole catalogue.</summary>
    public const string AssetName = "Stickers Config";

    public IReadOnlyList<StickerModel> StickerModels => stickerModels;

    public List<string> StickerIDs => [.. stickerModels.Select(sticker => sticker.ID)];

    public IStickerAsset? GetStickerAsset(string stickerID) => stickerModels.FirstOrDefault(sticker => sticker.ID == stickerID);
}
