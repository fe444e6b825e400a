/*
 * Turns each child level's list of weighted skills into the stops of the learning path. GamesOf
 * asks every skill of a level for its suitable games and lets Dealer spread them over all the
 * places by weight. Paths does this for each level in Skills, cuts the sequence into runs of
 * GamesPerPlace and matches them with the places in LocationOrder; Levels then adds the prize stop
 * to each run. The order of skills here is the order in which they are taught, so moving one moves
 * its games along the path.
 */
using Sprindle.LearningPath.Location;
using Sprindle.LearningPath.Location.Level;
using static Sprindle.Scenes.Categories;

namespace Sprindle.Scenes;

/// <summary>
/// What the learning path teaches: for each child level its skills in teaching order, dealt into the twelve places.
/// </summary>
public static class Curriculum
{
    /// <summary>
    /// A place has eight stops: seven games and a prize. The prize index counts from 0, so three
    /// games come before the prize and four after it, and it must not exceed the number of games in
    /// a run.
    /// </summary>
    public const int GamesPerPlace = 7, PrizeIndex = 3;

    /// <summary>A skill takes only the games that the catalogue marks as suiting the level.</summary>
    public static IReadOnlyDictionary<ChildLevelType, Skill[]> Skills { get; } = new Dictionary<ChildLevelType, Skill[]>
    {
        [ChildLevelType.Toddler] =
        [
            new("Same pictures", 3, Matching),
            new("Cause and effect", 2, PopAndPeek, Music),
            new("Colours", 3, Colours),
            new("Water colouring", 2, Colouring, Painting),
            new("Shapes", 3, Shapes),
            new("Shadows and wholes", 2, Shadows, Jigsaws),
            new("Two or three pairs", 2, Memory),
            new("Things that go together", 2, Sorting, TapAndFind, AboutMe),
        ],
        [ChildLevelType.PreK1] =
        [
            new("Looking closely", 2, Matching, Shadows, Colours, Shapes),
            new("Capital letters", 4, AbcPuzzle, Alphabet),
            new("Numbers to 5, then 10", 4, Counting, NumberPuzzles),
            new("Remembering and sorting", 2, Memory, Sorting, Jigsaws),
            new("First tracing", 3, TraceLetters, TraceNumbers, Mazes),
            new("Letters in words", 2, FirstLetter, Rhymes),
            new("First patterns", 1, Patterns, JoinTheDots),
        ],
        [ChildLevelType.PreK2] =
        [
            new("Small letters", 4, BigAndLittle, Alphabet, TraceLetters),
            new("Counting to 20", 4, Counting, NumberPuzzles, TraceNumbers),
            new("Thinking it through", 2, Memory, Sorting, Mazes, Shadows, Matching),
            new("First sounds", 4, FirstLetter, Phonics),
            new("Order and patterns", 3, NumberOrder, Patterns, JoinTheDots),
            new("Stories and rhymes", 1, Books, Rhymes),
        ],
        [ChildLevelType.Kindergarten] =
        [
            new("Letter sounds", 2, FirstLetter, Phonics, BigAndLittle),
            new("Sequences", 3, NumberOrder, Patterns, Counting),
            new("Three-letter words", 4, BuildWords, Spelling),
            new("Thinking it through", 2, Memory, Mazes, Sorting, Matching),
            new("More and less", 1, MoreOrLess),
            new("Sums within 10", 4, Sums),
            new("First reading", 2, Books, Categories.Keyboard, Clocks),
        ],
        [ChildLevelType.Grade] =
        [
            new("Spelling", 4, Spelling, Categories.Keyboard, FirstLetter),
            new("Tens and ones", 3, TensAndOnes, MoreOrLess, Counting),
            new("Thinking it through", 1, Memory, Mazes, Patterns, Matching),
            new("Fill the blank", 3, BuildWords, Sentences),
            new("Sums within 20", 4, Sums),
            new("Reading and the clock", 2, Books, Clocks),
            new("The hundred chart", 2, NumberOrder),
        ],
    };

    /// <summary>
    /// A level's games from its first stop to its last. One without two kinds of game to alternate reviews the level before.
    /// </summary>
    public static List<GameEntry> GamesOf(ChildLevelType level)
    {
        // Weights count only against the others of the level. In PreK1 they add up to 18, so over
        // twelve places, or 84 games, a weight of 4 is worth about 19 stops. A skill without
        // suitable games is passed over by Dealer, and the rest share its stops.
        List<(int Weight, IReadOnlyList<GameEntry> Games)> skills =
            [.. Skills[level].Select(skill => (skill.Weight, skill.GamesFor(level)))];
        // Dealer can keep neighbours different only if there are two kinds, hence the test over
        // all skills together. The step back repeats until a level passes, and it goes by the
        // enum's numeric order, so the level below must have its own entry in Skills.
        return skills.SelectMany(skill => skill.Games).DistinctBy(game => game.Kind).Count() < 2
            ? GamesOf(level - 1)
            : Dealer.Deal(skills, GamesPerPlace * Places.All.Count, game => game.Kind);
    }

    /// <summary>
    /// The first seven games go to the first location in LocationOrder, the next seven to the
    /// second, and so on. Zip ends with the shorter side, so the order and Places.All should have
    /// the same length.
    /// </summary>
    [Asset(ChildLocationLevelsConfig.AssetName)]
    private static ChildLocationLevelsConfig Paths() => new(Skills.Keys.ToDictionary(
        level => level,
        level =>
            new LocationLevelsConfig(LocationOrder.All.Zip(GamesOf(level).Chunk(GamesPerPlace).Select(Levels)).ToDictionary())));

    private static ILevels Levels(GameEntry[] games)
    {
        List<ILocationLevel> levels = [.. games.Select(game => new GameLocationLevel(game.Game))];
        // Inserting moves the later games back by one and replaces none: games 0 to 2, the prize,
        // then games 3 to 6.
        levels.Insert(PrizeIndex, new PrizeLocationLevel());
        return new LevelListConfig(levels);
    }
}
