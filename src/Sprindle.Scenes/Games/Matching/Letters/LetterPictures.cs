using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>For each letter, pictures that a child calls by a word which begins with its usual sound; the best first.</summary>
public static class LetterPictures
{
    private static readonly string[] Lines =
    [
        "apple ant alligator astronaut anchor", "banana ball bear bee book butterfly", "cat cake carrot cow car camel",
        "duck dog door dinosaur dolphin donut", "elephant egg envelope elf", "fish fox fork foot feather fire",
        "goat guitar ghost gorilla girl", "house hat horse heart hammer helicopter", "igloo inchworm ink",
        "jellyfish jam juice jeans", "key kite king kangaroo koala", "lion leaf lemon ladder lollipop",
        "moon monkey mouse milk mushroom magnet", "nose nest net necklace", "octopus olive ostrich otter",
        "pig pizza panda pencil penguin pumpkin", "queen quilt quail", "rainbow robot rocket ring raccoon",
        "sun socks sandwich seal soap", "tiger tomato turtle tent table", "umbrella underwear up", "violin volcano van vest",
        "watermelon window worm wolf watch", "x-ray", "yo-yo yarn yogurt yak", "zebra zipper zigzag",
    ];

    public static Word[] Of(char letter) => LetterKit.Listed(LineOf(letter));

    public static Word Best(char letter) => Words.Get(KeyWord(letter));

    /// <summary>
    /// The icon of a game about a letter, in the colour of the game's place in its list. A kind of game whose tiles share a
    /// list with another's about the same letters shows a later picture of the letter.
    /// </summary>
    public static GameIcon Icon(char capital, int index, int picture = 0) =>
        new(Palette.Tile(index), LineOf(capital).Split(' ')[picture], BothCases(capital));

    public static string BothCases(char capital) => $"{capital}{char.ToLowerInvariant(capital)}";

    private static string KeyWord(char letter) => LineOf(letter).Split(' ')[0];

    private static string LineOf(char letter) => Lines[char.ToUpperInvariant(letter) - 'A'];
}
