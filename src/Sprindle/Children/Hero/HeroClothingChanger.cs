/*
 * Maps clothing products onto the slots of one figure, each slot taking a garment of its own
 * clothing type. On creation the saved garments are shown; from Enabled on, the shop's wear and
 * remove events swap single garments. Both paths end in ChangeClothing, which picks the sprite
 * that fits the figure's pose.
 */
using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Children.Hero;

/// <summary>Dresses a figure as the current child left it, then in whatever is tried on in the shop. It saves nothing.</summary>
public sealed class HeroClothingChanger(PoseType poseType, IReadOnlyList<ClothingPositions> clothingPositions) : Component
{
    private static ICharacterClothingRepository Clothing => CharacterClothingRepositoryFactory.GetInstance();

    private IEnumerable<ClothingData> Slots => clothingPositions.Select(position => position.ClothingData);

    public void LoadSavedClothes()
    {
        foreach (var slot in Slots)
            ChangeClothing(slot, Clothing.GetCurrentClothing(slot.ClothingType));
    }

    public void SetDefault(ClothingType type) => SetClothing(Clothing.GetDefaultClothing(type));

    public void SetClothing(ClothingProductModel product)
    {
        // A product whose type has no slot on this figure is ignored; if two slots share a type,
        // only the first changes.
        if (Slots.FirstOrDefault(slot => slot.ClothingType == product.ClotheType) is { } slot)
            ChangeClothing(slot, product);
    }

    public void ChangeClothing(ClothingData slot, ClothingProductModel product) => slot.Show(
        poseType == PoseType.Idle ? product.PoseIdleSprite : product.PoseLevitationSprite, product.ClothingPositionType);

    protected override void Created()
    {
        // Saved clothes belong to a current child, so nothing is read while there are no children.
        if (!ChildrenRepositoryFactory.GetInstance().IsEmpty)
            LoadSavedClothes();
    }

    protected override void Enabled()
    {
        Listen(WearingButton.WearThisCloth, SetClothing);
        Listen(WearingButton.RemoveThisCloth, product => SetDefault(product.ClotheType));
    }
}
