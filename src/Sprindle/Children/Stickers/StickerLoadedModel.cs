/*
 * Holds a loaded sticker together with the asset wrappers behind it, and releases both assets when
 * disposed. Equality goes by id alone.
 */
namespace Sprindle.Children.Stickers;

public sealed class StickerLoadedModel(string id, AssetWrapper<Sprite> spriteAsset, AssetWrapper<Template>? animatedSticker)
    : ISticker, IEquatable<IStickerID>
{
    public string ID => id;

    public Sprite Picture => spriteAsset.Result;

    /// <summary>
    /// A sticker without an animation has no wrapper, which becomes None here.
    /// </summary>
    public Maybe<Template> AnimatedSticker => animatedSticker?.Result ?? Maybe<Template>.None;

    public void Dispose()
    {
        animatedSticker?.Dispose();
        spriteAsset.Dispose();
    }

    public bool Equals(IStickerID? other) => ID == other?.ID;

    public override bool Equals(object? obj) => Equals(obj as StickerLoadedModel);

    public override int GetHashCode() => ID.GetHashCode();
}
