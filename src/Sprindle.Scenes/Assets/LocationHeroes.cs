/*
 * Registers a dressed hero for each pair of place and character, with a table that lists them by
 * place. Table and Templates walk the same two enumerations and take ids from the same IdOf, so
 * each id in the table has its template. When a template is built, Build puts the child's own
 * choices before the place's outfit, lets Cast.Hero dress the figure, and adds what animates it.
 */
using Sprindle.Assets.Locations;
using Sprindle.Children.Hero;
using Sprindle.LearningPath.Hero;
using Sprindle.Scenes.Characters;
using HeroAnimations = Sprindle.LearningPath.Hero.HeroAnimations;

namespace Sprindle.Scenes.Assets;

/// <summary>Each hero, dressed for each place.</summary>
public static class LocationHeroes
{
    /// <summary>In world units.</summary>
    public const float Height = 2.4f;

    public static readonly Tag Feet = new("Hero's feet");

    private static IEnumerable<LocationType> Places => Enum.GetValues<LocationType>().Except([LocationType.None]);

    [Asset(CharacterLocationConfig.AssetName)]
    public static CharacterLocationConfig Table() => new(
    [
        .. Places.Select(place => new CharactersLocationKeyValuePair(
            place,
            [.. Enum.GetValues<CharacterType>().Select(character => new CharacterAsset(character, IdOf(place, character)))])),
    ]);

    [Asset]
    public static IEnumerable<Asset> Templates() =>
        from place in Places
        from character in Enum.GetValues<CharacterType>()
        select new Asset(IdOf(place, character), () => new Template(() => Build(place, character)))
        {
            Needs = ["cast", "clothes"],
        };

    public static Node Build(LocationType place, CharacterType character)
    {
        // Single throws when an id from OutfitFor is missing from Wardrobe.ForSale or is there
        // twice. The query is lazy, so this happens while Cast.Hero collects the outfit, not here.
        var placed = OutfitFor(place).Select(id => Wardrobe.ForSale.Single(garment => garment.Id == id));
        // Order decides what is worn: Cast.Hero takes the first garment of each type, so a chosen
        // shirt beats the place's, and the hero's own comes last.
        var outfit = Chosen(character).Concat(placed);
        var hero = Cast.Hero(character, Height, outfit, floats: place is LocationType.Underwater or LocationType.Cosmos);
        return hero.With(
            new Node("Feet").Tagged(Feet.Value).Pinned(Anchor.Bottom).With(
                new CircleCollider(0.05f) { IsEnabled = false }, new CharacterMovementSoundTrigger().As(out var feet)),
            new HeroAnimations(hero.Get<Animator>()).As(out var animations),
            new CharacterAnimation(animations).As(out var walk),
            new CharacterInitializer(walk, feet));
    }

    /// <summary>
    /// What the current child has put on this hero, slot by slot; where it left the hero's own, the place's garment
    /// is worn instead.
    /// </summary>
    private static IEnumerable<Garment> Chosen(CharacterType character)
    {
        // The current character is asked for only once there is a child. Any other hero yields
        // nothing here and wears the place's outfit.
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty || CharacterExtension.GetCurrentCharacter() != character)
            yield break;

        var clothing = CharacterClothingRepositoryFactory.GetInstance();
        foreach (var type in (Sprindle.Children.Hero.ClothingType[])[Sprindle.Children.Hero.ClothingType.Tshirt, Sprindle.Children.Hero.ClothingType.Trousers, Sprindle.Children.Hero.ClothingType.Headwear])
        {
            var worn = clothing.GetCurrentClothing(type);
            // Default clothing is skipped to leave its slot to the place, and so is an id that
            // neither wardrobe list has.
            if (!worn.Equals(clothing.GetDefaultClothing(type))
                && Wardrobe.ForSale.Concat(Wardrobe.Free).FirstOrDefault(garment => garment.Id == worn.Id) is { } garment)
                yield return garment;
        }
    }

    private static string IdOf(LocationType place, CharacterType character) => $"Hero {character} {place}";

    /// <summary>
    /// An outfit need not fill each slot: Desert gives one id, and the other types come from the
    /// child's choice or the hero's own garments.
    /// </summary>
    private static string[] OutfitFor(LocationType place) => place switch
    {
        LocationType.Underwater => ["sailor-shirt", "swim-shorts"],
        LocationType.Beach => ["flower-shirt", "swim-shorts", "sun-hat"],
        LocationType.Jungle => ["raincoat", "wellies", "rain-hat"],
        LocationType.Mountain => ["bobble-hat"],
        LocationType.Desert or LocationType.Savannah => ["sun-hat"],
        LocationType.Tundra or LocationType.Arctica or LocationType.Christmas => ["snow-jumper", "snow-trousers", "bobble-hat"],
        LocationType.Cosmos => ["space-jacket", "space-trousers"],
        LocationType.Halloween => ["super-shirt", "super-trousers", "wizard-hat"],
        _ => [],
    };
}
