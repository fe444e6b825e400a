namespace Sprindle.Children.Stickers;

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

/// <summary>A loaded sticker. Its picture is not to be used once it is disposed.</summary>
public interface ISticker : IStickerID, IDisposable
{
    Sprite Picture { get; }

    Maybe<Template> AnimatedSticker { get; }
}
