namespace Sprindle.BonusSystem.Sticker.Data.Interfaces;

public interface IStickerID
{
    string ID { get; }
}

public interface IStickerAsset
{
    string PictureAssetGuid { get; }

    Maybe<string> AnimationAssetGuid { get; }
}

public interface IStickerAssetGetter
{
    /// <summary>Null for an id that is not in the catalogue.</summary>
    IStickerAsset? GetStickerAsset(string stickerID);
}
