namespace Sprindle.Scenes.Games.Matching;

/// <summary>
/// The animals and things of the path's places, for the games that need only pictures. "Sea" and "Wild", which serve the first
/// place and the savannah, are among each game's own themes.
/// </summary>
public static class PlaceThemes
{
    /// <summary>No two words of a theme look alike or cast the same shadow.</summary>
    public static IReadOnlyList<(string Name, Color Color, string[] Words)> All { get; } =
    [
        ("Beach", Palette.Orange, ["bucket", "sandcastle", "dolphin", "umbrella", "crab", "kite", "ice cream", "boat"]),
        ("Jungle", Palette.Leaf, ["parrot", "snake", "tiger", "gorilla", "frog", "butterfly", "banana", "pineapple"]),
        ("Mountain", Palette.Coral, ["goat", "eagle", "mountain", "boot", "backpack", "flag", "tree", "cloud"]),
        ("Desert", Palette.Sky, ["camel", "cactus", "lizard", "pyramid", "sun", "scorpion", "ostrich", "snake"]),
        ("Forest", Palette.Orange, ["squirrel", "owl", "deer", "acorn", "mushroom", "hedgehog", "snail", "tree"]),
        ("Tundra", Palette.Grape, ["yak", "moose", "snowflake", "scarf", "rabbit", "owl", "mitten", "sled"]),
        ("Arctic", Palette.Sky, ["seal", "igloo", "polar bear", "skate", "whale", "sled", "snowflake", "coat"]),
        ("Space", Palette.Grape, ["planet", "moon", "earth", "telescope", "rocket", "star", "robot", "comet"]),
        ("Halloween", Palette.Orange, ["pumpkin", "bat", "ghost", "spider", "broom", "candle", "candy", "moon"]),
        ("Christmas", Palette.Coral, ["snowman", "gift", "sled", "mitten", "bell", "star", "teddy", "cookie"]),
    ];
}
