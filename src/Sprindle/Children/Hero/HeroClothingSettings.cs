using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Children.Hero;

/// <summary>Where the template of each hero in each pose is found.</summary>
public sealed record HeroClothingSettings(IReadOnlyList<HeroData> HeroDatas)
{
    public const string AssetName = "HeroClothingSettings";
}

public sealed record HeroData(CharacterType CharacterType, IReadOnlyList<HeroPoseTypeData> HeroPoseType);

public sealed record HeroPoseTypeData(AssetReference HeroTemplate, PoseType PoseType);

/// <summary>Where a hero stands in a scene.</summary>
public sealed record HeroPositionData(Node PositionTransform, CharacterType CharacterType);
