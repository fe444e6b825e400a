using Sprindle.Children.Hero;

namespace Sprindle.Games.WordsPuzzles.Dressing;

/// <summary>The occasion that a garment is for, and that a game dresses for. Numbers are stored.</summary>
public enum DressType { None = 0, Underwater = 1, Cosmos = 2, School = 3 }

/// <summary>
/// One garment a game offers: its button's picture, what the hero wears, the occasion it is for, and its spoken name, if it
/// has one.
/// </summary>
public sealed record Dress(
    ClothingType ClotheType, Sprite ShopProductSprite, Sprite PoseIdleSprite, ClothingPositionType ClothingPositionType,
    DressType DressType, AudioClip? Name = null)
{
    public DressData ToData() => new(ShopProductSprite, PoseIdleSprite, ClotheType, ClothingPositionType, DressType, Name);
}

/// <summary>A garment as it is put on or taken off.</summary>
public sealed record DressData(
    Sprite ShopSprite, Sprite HeroSprite, ClothingType ClothingType, ClothingPositionType ClothingPositionType,
    DressType DressType, AudioClip? Name = null);

/// <summary>The garments offered to one hero.</summary>
public sealed record DressContainerData(IReadOnlyList<Dress> Dresses, CharacterType CharacterType);

/// <summary>A game's garments, for each hero, and the occasion it dresses for: the right answer.</summary>
public sealed class DressContainer(IReadOnlyList<DressContainerData> dressContainers, DressType dressType) : GameAssetContainer
{
    public DressType DressType => dressType;

    /// <summary>The current child's hero's garments or, if it has none of its own, the first hero's.</summary>
    public DressContainerData DressContainerData()
    {
        var character = CharacterExtension.GetCurrentCharacter();
        return dressContainers.FirstOrDefault(data => data.CharacterType == character) ?? dressContainers[0];
    }
}

public sealed class GettingDressedGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>Hands the scene its garments once they are loaded.</summary>
public sealed class GettingDressedStorage : Storage<DressContainer>
{
    public DressContainer Data => Container;
}

/// <summary>A garment has been put on the hero.</summary>
public sealed class ItemWearedSignal : Signal<DressData>;

/// <summary>A garment has been taken off again.</summary>
public sealed class DressUnwearedSignal : Signal<DressData>;
