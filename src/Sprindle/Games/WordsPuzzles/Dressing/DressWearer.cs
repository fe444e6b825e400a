using Sprindle.Children.Hero;

namespace Sprindle.Games.WordsPuzzles.Dressing;

/// <summary>Dresses one hero's figure: in its own garments at first, then in each garment put on, and in its own again when
/// one is taken off.</summary>
/// <param name="clothingPositions">The figure's slots, one garment kind each.</param>
/// <param name="dresses">What the hero wears to begin with, one of each kind.</param>
public sealed class DressWearer(IReadOnlyList<ClothingPositions> clothingPositions, IReadOnlyList<Dress> dresses) : Component
{
    public void LoadLocationDress()
    {
        foreach (var dress in dresses)
            WearDress(dress.ToData());
    }

    public void WearDress(DressData data)
    {
        foreach (var slot in clothingPositions.Select(position => position.ClothingData)
                     .Where(slot => slot.ClothingType == data.ClothingType))
            slot.Show(data.HeroSprite, data.ClothingPositionType);
    }

    public void UnwearDress(DressData data)
    {
        foreach (var dress in dresses.Where(dress => dress.ClotheType == data.ClothingType))
            WearDress(dress.ToData());
    }

    /// <summary>Where a garment of that placement goes among a slot's placements.</summary>
    public static Node GetClothingTransform(IEnumerable<ClothingPositionData> positions, ClothingPositionType type) =>
        positions.First(position => position.ClothingPositionType == type).ClothingTransform;

    protected override void Created() => LoadLocationDress();

    protected override void Enabled()
    {
        Listen<ItemWearedSignal, DressData>(WearDress);
        Listen<DressUnwearedSignal, DressData>(UnwearDress);
    }
}
