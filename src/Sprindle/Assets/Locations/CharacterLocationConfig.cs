/*
 * Looks up a character's asset for a location, taking the first match at both levels; a missing
 * location and a missing character end in the same KeyNotFoundException.
 */
namespace Sprindle.Assets.Locations;

public sealed class CharacterLocationConfig(IReadOnlyList<CharactersLocationKeyValuePair> heroesLocation)
{
    public const string AssetName = "Character locations config";

    public AssetReference GetHero(LocationType location, CharacterType character) =>
        heroesLocation.FirstOrDefault(pair => pair.Location == location)
            ?.Heroes.FirstOrDefault(hero => hero.Character == character)?.Hero
        ?? throw new KeyNotFoundException($"There is no {character} for the location {location}.");
}
