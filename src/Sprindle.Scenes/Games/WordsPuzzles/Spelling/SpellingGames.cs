/*
 * Makes the spelling games from two word tables, one by letter and one by place, and registers a
 * picture asset for each word in them. Both tables are read by index, so a row's position decides
 * its letter or place. Games refer to pictures by the path from PictureOf, the same one the assets
 * are registered under.
 */
using Sprindle.Games.WordsPuzzles.Spelling;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.LearningPath;

namespace Sprindle.Scenes.Games.WordsPuzzles.Spelling;

/// <summary>The spelling games of the catalogue: one for each letter and one for each place, short words first.</summary>
public static class SpellingGames
{
    /// <summary>
    /// LetterWords must stay first, as PlaceWords copies it while the fields are initialised.
    /// </summary>
    private static readonly GameKind
        LetterWords = new("Spelling by letter", GameType.SpellingWords, Categories.Spelling, Task: "spelling/task"),
        PlaceWords = LetterWords with { Name = "Spelling by place" };

    /// <summary>
    /// Needs one row for each letter, A to Z in order; a row may hold fewer than three words.
    /// </summary>
    private static readonly string[][] Alphabet = Split(
        "ant, apple, anchor", "bus, bed, ball", "cat, cup, cake", "dog, duck, drum", "egg, elf, elephant", "fox, fish, frog",
        "goat, gift, girl", "hat, hen, hand", "ink, igloo, insect", "jam, jet, juice", "key, kite, king", "leg, leaf, lion",
        "map, milk, moon", "net, nest, nose", "ox, otter, octopus", "pig, pen, pizza", "queen, quilt", "rug, ring, robot",
        "sun, seal, socks", "tent, tree, tiger", "up, umbrella", "van, vest, violin", "web, wolf, worm", "x-ray, xylophone",
        "yak, yarn, yo-yo", "zebra, zipper, zigzag");

    /// <summary>In the order of <see cref="Places.All"/>; each word is one of that place's things.</summary>
    private static readonly string[][] ByPlace = Split(
        "crab, shark, whale, octopus", "kite, boat, shell, bucket", "frog, tiger, snake, monkey", "tent, goat, bear, llama",
        "sun, camel, cactus, lizard", "lion, hippo, zebra, giraffe", "bee, owl, deer, snail", "fox, wolf, moose, rabbit",
        "sled, seal, igloo, polar bear", "robot, comet, rocket, planet", "bat, moon, broom, pumpkin",
        "bell, star, mitten, snowman");

    [Games]
    private static IEnumerable<GameEntry> Rows() => [.. Alphabet.Select(LetterGame), .. ByPlace.Select(PlaceGame)];

    /// <summary>
    /// Words such as "igloo" and "kite" are in both tables, and Distinct keeps their pictures from
    /// being registered twice.
    /// </summary>
    [Asset]
    private static IEnumerable<Asset> Pictures() => Alphabet.Concat(ByPlace).SelectMany(words => words).Distinct()
        .Select(word => new Asset(PictureOf(word), () => new Template(() => SpellingScene.Picture(Words.Get(word)))));

    private static GameEntry LetterGame(string[] words, int index)
    {
        var letter = (char)('A' + index);
        // The longest word decides: "cake" has 4 letters, so C is open to PreK2 too, while
        // "anchor" with 6 keeps A for the oldest.
        return LetterWords.Game($"Spell with {letter}", Longest(words) <= 5 ? Suits.PreK2 | Suits.Oldest : Suits.Oldest,
            new(Palette.Tile(index), words[0], $"{letter}"),
            () => new SpellingWordGameData(new AlphabetSpellingWordsAssetsModel([.. words.Select(Item)], $"{letter} is for")));
    }

    private static GameEntry PlaceGame(string[] words, int index)
    {
        var place = Places.All[index].Location;
        // Length counts spaces, so "polar bear" is 10 and moves its place to Grade.
        var game = PlaceWords.Game($"{place} Words", Longest(words) <= 6 ? Suits.Oldest : Suits.Grade,
            new(Palette.Tile(index), words[0], words[0]),
            () => new SpellingWordGameData(new EnvironmentSpellingWordsAssetsModel(
                [.. words.Select(word => new EnvironmentObjectSpellingWordAssetItem(Item(word), new(word)))])));
        // Only the title changes; the game's name keeps the word from the location, as in "Cosmos
        // Words".
        return place switch
        {
            LocationType.Arctica => game with { Title = "Arctic Words" },
            LocationType.Cosmos => game with { Title = "Space Words" },
            _ => game,
        };
    }

    /// <summary>
    /// A name of two words is passed as two parts, "polar" and "bear", while its picture and voice
    /// are looked up by the whole name.
    /// </summary>
    private static SpellingWordAssetItem Item(string word) => new(PictureOf(word), new(word.Split(' ')), Words.Get(word).VoiceId);

    private static string PictureOf(string word) => $"Spelling/{word}";

    private static int Longest(string[] words) => words.Max(word => word.Length);

    private static string[][] Split(params string[] lines) => [.. lines.Select(line => line.Split(", "))];
}
