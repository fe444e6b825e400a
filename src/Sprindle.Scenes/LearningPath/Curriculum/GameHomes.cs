/*
 * Works out once, from lists of name patterns for the places, where the catalogue's matching games
 * belong, and then answers by a game's name alone.
 */
using static Sprindle.Children.Locations.LocationType;

namespace Sprindle.Scenes.LearningPath.Curriculum;

/// <summary>The games that show a place's own animals and things. On the path they are played there or not at all.</summary>
public static class GameHomes
{
    /// <summary>
    /// An entry with * or ? is a case-sensitive pattern for the whole name, so "Sea *" needs the
    /// space. One without them must equal the name.
    /// </summary>
    public static IReadOnlyDictionary<LocationType, GameChoice[]> ByPlace { get; } = new Dictionary<LocationType, GameChoice[]>
    {
        [Underwater] = ["Underwater *", "Sea *", "Blue Whale", "* Octopus"],
        [Beach] = ["Beach *", "Magic Water Dolphin", "Orange Fish", "Ice Cream by Numbers", "Boat by Numbers"],
        [Jungle] = ["Jungle *", "Green Frog", "Butterfly by Numbers"],
        [Mountain] = ["Mountain *"],
        [Desert] = ["Desert *"],
        [Savannah] = ["Savannah *", "Wild *", "Magic Water Elephant", "Grey Elephant"],
        [Forest] = ["Forest *", "Red Ladybird", "Toadstool by Numbers", "Owl by Letters", "Count the Bees"],
        [Tundra] = ["Tundra *", "Count the Snowflakes"],
        [Arctica] = ["Arctic*"],
        [Cosmos] = ["Cosmos *", "Space *", "*Rocket*", "Glowing Sky", "Count the Stars"],
        [Halloween] = ["Halloween *", "Count the Pumpkins"],
        [Christmas] = ["Christmas *", "White Snowman", "Brown Teddy", "Count the Gifts"],
    };

    /// <summary>
    /// Must stay below ByPlace, as static initialisers run from top to bottom. A game that fits
    /// several patterns of one place is taken once, but a name that falls under two places is a
    /// duplicate key, on which ToDictionary throws.
    /// </summary>
    private static readonly Dictionary<string, LocationType> ByName =
        (from place in ByPlace
         from game in Catalogue.All
         where place.Value.Any(choice => choice.Matches(game))
         select (game.Name, place.Key)).ToDictionary();

    public static LocationType? Of(GameEntry game) => ByName.TryGetValue(game.Name, out var place) ? place : null;
}
