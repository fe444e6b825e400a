/*
 * Turns a table of skills, written by hand for each child level, into a fixed sequence of games,
 * and that sequence into the learning path's configuration asset. DealAll passes each level's rows
 * and the games still free to a Dealer, and its result is kept in Dealt for the life of the
 * program. GamesOf and TurnOf read that result, and Paths cuts each sequence into places and has
 * Levels add a prize to each. Levels depend on one another through the games already taken, so
 * editing a row of an early level can change what later levels receive.
 */
using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Prize;
using Sprindle.Scenes.Children;
using static Sprindle.Scenes.Games.Framework.Entries.Categories;

namespace Sprindle.Scenes.LearningPath.Curriculum;

/// <summary>
/// What the learning path teaches: for each child level its skills in teaching order, dealt into the twelve places.
/// </summary>
public static class Curriculum
{
    /// <summary>
    /// GamesPerPlace is used twice, by the Dealer when it deals and by Paths when it cuts the
    /// sequence up again, and both must use the same number or games would land in the wrong place.
    /// PrizeIndex counts from zero, so 3 puts the prize after the third game. It must not be
    /// greater than the number of games in a place, because Insert throws beyond the end of the
    /// list.
    /// </summary>
    public const int GamesPerPlace = 7, PrizeIndex = 3;

    /// <summary>
    /// Each row is a skill, its first and last place, its share of the 84 games, and its games. It takes only those that suit
    /// the level and that no level or row before it has taken.
    /// </summary>
    public static IReadOnlyDictionary<ChildLevelType, Skill[]> Skills { get; } = new Dictionary<ChildLevelType, Skill[]>
    {
        [ChildLevelType.Toddler] =
        [
            new("Same pictures", 1, 6, 10, "* Twins 1"),
            new("Water colouring", 1, 10, 6, "Magic Water *"),
            new("Naming colours", 1, 9, 9, "Red Puzzle", "Yellow Puzzle", "Blue Puzzle", "Green Puzzle", "Orange Puzzle",
                "Purple Puzzle", "Pink Puzzle", "Brown Puzzle", "Grey Puzzle"),
            new("Painting in one colour", 1, 12, 11, Coloring),
            new("My face and body", 1, 11, 4, "My Face *", "My Body *"),
            new("Happy and sad", 5, 12, 1, "Happy or Sad"),
            new("Getting dressed", 5, 12, 1, "Dress for a Dive"),
            new("Two or three pairs", 3, 12, 10, Memory),
            new("Sorting shapes", 6, 12, 1, "Circles and Squares"),
            new("Sorting into groups", 6, 12, 1, "Animals or Food"),
            new("Big and small", 5, 12, 2, "Big or Small Fruit", "Big or Small Toys"),
            new("Cut-outs", 2, 12, 3, "Farm Cut-outs", "Pet Cut-outs", "Farmyard Cut-outs"),
            new("Shapes", 4, 12, 7, Shapes),
            new("Finding what is said", 3, 12, 3, "Find the Farm Animal", "Find the Toy", "Find the Fruit"),
            new("Shadows", 6, 12, 9, "* Shadows 1"),
            new("Sorting by colour", 8, 12, 3, "* Colours 1"),
            new("Four pictures at once", 9, 12, 4, "* Twins 2"),
            new("Pop and peek", 2, 12, 2, "Peek *") { IsWhole = true },
            new("Popping balloons", 2, 12, 3, PopAndPeek),
            new("Drawing shapes", 11, 12, 2, "Glowing Shapes *"),
            new("Feeding animals", 2, 12, 2, "Feed the *"),
            new("Putting animals together", 2, 12, 2, "Duck Jigsaw", "Pig Jigsaw"),
            new("Stories and rhymes", 2, 12, 4, Books, Rhymes),
        ],
        [ChildLevelType.PreK1] =
        [
            new("Capital letters", 1, 11, 26, AbcPuzzle),
            new("Finding capitals", 4, 10, 2, "Find Capitals A to M", "Find Capitals N to Z"),
            new("Meeting 1 to 5", 1, 3, 5, "Number 1 *", "Number 2 *", "Number 3 *", "Number 4 *", "Number 5 *"),
            new("Numbers to 5", 3, 6, 9, "Dominoes to 3", "Count the Apples", "Number Path to 5", "Dominoes to 5",
                "Count the Ducks", "Frog Hops to 5", "Number Train to 5", "Caterpillar to 5", "Countdown from 5"),
            new("Tapping how many", 4, 8, 1, "How Many Balls", "How Many Flowers"),
            new("Which has more", 6, 12, 1, "Which Has More Apples", "Which Has More Stars"),
            new("Dots in a frame", 5, 12, 1, "Dots to 5", "More Dots to 5"),
            new("Joining dots to 5", 5, 12, 3, "Dot to Dot House", "Dot to Dot Rocket", "Dot to Dot Kite"),
            new("Spotting animals", 2, 9, 1, "Spot the Animals"),
            new("Colours", 1, 8, 1, "Colourful Fruit", "Ice Cream by Numbers", "* Colours 2", "Toadstool by Numbers"),
            new("Feelings", 3, 10, 1, "Happy, Sad or Scared"),
            new("My family", 4, 12, 1, "My Family"),
            new("Dressing up", 5, 12, 1, "Dress for Space"),
            new("First tracing", 4, 12, 8, "Trace Number 1", "Trace Capital I", "Trace Capital L", "Trace Capital E",
                "Trace Capital F", "Trace Number 2", "Trace Capital H", "Trace Number 3", "Trace Capital O", "Trace Number 4",
                "Trace Capital T", "Trace Number 5"),
            new("Remembering", 6, 12, 1, "Wild Memory 2", "Tundra Memory 2", "Halloween Memory 2", "Christmas Memory 2"),
            new("Patterns of two", 5, 12, 1, "Farm Patterns", "Fruit Patterns"),
            new("Sorting shapes", 3, 12, 1, "Sort the Shapes"),
            new("Sorting into groups", 4, 12, 2, "Farm or Sea", "Fruit or Vegetables"),
            new("Three sizes", 4, 12, 1, "Sizes of Animals", "Sizes of Vehicles"),
            new("Cut-outs", 2, 12, 1, "Jungle Cut-outs", "Forest Cut-outs", "Vehicle Cut-outs"),
            new("Meeting 6 to 10", 7, 9, 5, NumberPuzzles),
            new("Alphabet order", 6, 12, 3, "ABC Train *"),
            new("Numbers to 10", 10, 12, 7, "Count the Fish", "Count the Stars", "Dotty Dominoes to 6", "Number Path to 10",
                "More or Fewer Dots", "Frog Hops to 10", "Number Train to 10"),
            new("Pop and peek", 2, 12, 2, "Peek *") { IsWhole = true },
            new("Finding the way", 4, 12, 1, Mazes),
            new("Letters in words", 11, 12, 3, "Farm Letters 1", "Food Letters 1", "Toy Letters 1"),
            new("Stories and rhymes", 2, 12, 4, Books, Rhymes),
            new("Picture jigsaws", 1, 12, 3, "Underwater Jigsaw", "Beach Jigsaw", "Jungle Jigsaw"),
        ],
        [ChildLevelType.PreK2] =
        [
            new("Small letters", 1, 9, 7, BigAndLittle),
            new("Finding small letters", 3, 11, 2, "Find Small a to m", "Find Small n to z"),
            new("Writing small letters", 1, 12, 22, "Trace Small ?"),
            new("Numbers to 10 again", 1, 5, 3, "Dominoes to 10", "Neighbours to 5", "Caterpillar to 10", "Dotty Dominoes to 9",
                "Countdown from 10", "Neighbours to 10", "More or Less to 10"),
            new("Tapping how many to 10", 2, 6, 1, "How Many Cars", "How Many Birds"),
            new("Left and right", 7, 12, 1, "Left or Right 1"),
            new("Dots to ten", 2, 5, 1, "Dots to 10", "More Dots to 10"),
            new("Joining dots to 10", 3, 12, 3, "Dot to Dot Fish", "Dot to Dot Boat", "Dot to Dot Mushroom"),
            new("Spotting animals", 2, 10, 1, "Spot More Animals"),
            new("Looking and remembering", 1, 6, 1, "Beach Shadows 2"),
            new("Feelings, and good and bad", 3, 12, 1, "How Do You Feel", "Good or Not 1"),
            new("A bigger family", 4, 12, 1, "My Big Family"),
            new("Writing numbers", 2, 7, 5, "Trace Number 6", "Trace Number 7", "Trace Number 8", "Trace Number 9",
                "Trace Number 0"),
            new("Colour and line", 1, 12, 1, "Colourful Sea", "Boat by Numbers", "Butterfly by Numbers", "Colourful Toys",
                "Glowing Sky", "Glowing Numbers"),
            new("Hearing first sounds", 3, 12, 6, "Sounds *"),
            new("Each letter's sound", 3, 12, 13, "The Sound of ?") { IsWhole = true },
            new("Patterns of three", 1, 12, 1, "Toy Patterns", "Sea Patterns"),
            new("Sorting shapes", 2, 12, 1, "Sort More Shapes"),
            new("Sorting into three groups", 3, 12, 2, "Farm, Sea or Wild", "Fruit, Veg or Sweets") { IsWhole = true },
            new("Putting in order", 3, 12, 1, "Small to Big"),
            new("First letters", 5, 12, 5, "* Letters 2"),
            new("Tapping first letters", 6, 12, 2, "Farm Letter Taps", "Toy Letter Taps"),
            new("Counting to 20", 6, 12, 10, "Count the Strawberries", "Count the Bees", "Count the Snowflakes",
                "Number Path to 20", "Frog Hops to 20", "Count the Rockets", "Count the Pumpkins", "Number Train to 20",
                "Caterpillar to 20", "Count the Gifts"),
            new("Pop and peek", 2, 12, 2, "Peek *") { IsWhole = true },
            new("Finding the way", 4, 12, 2, Mazes),
            new("Alphabet order", 8, 12, 3, "Little Train *"),
            new("Feeding animals", 2, 12, 2, "Feed the *"),
            new("Putting animals together", 2, 12, 2, "Cow Jigsaw", "Elephant Jigsaw"),
            new("Stories and rhymes", 2, 12, 4, Books, Rhymes),
            new("Picture jigsaws", 1, 12, 3, "Mountain Jigsaw", "Desert Jigsaw", "Savannah Jigsaw"),
            new("Turning pieces", 1, 12, 3, "Turning Tractor", "Turning Fire Engine"),
        ],
        [ChildLevelType.Kindergarten] =
        [
            new("Letter sounds", 1, 4, 7, "Little Mix *", "Sounds A E O", "Sounds I Y Q", "Sea Letters 3", "Farm Letters 3",
                "Food Letters 3"),
            new("Tapping first letters", 2, 5, 2, "Food Letter Taps", "Wild Letter Taps"),
            new("Each letter's sound", 1, 12, 13, "The Sound of ?") { IsWhole = true },
            new("Sequences by one", 1, 4, 3, "One More to 10", "Count the Cupcakes", "Neighbours to 20", "Countdown from 20",
                "More or Less to 20", "One More to 20"),
            new("The hungry alligator", 5, 12, 2, "Alligator to 10", "Alligator to 20"),
            new("Three-letter words", 1, 12, 14, "Copy a Word *", "Word Endings 1", "Words with A", "Word Endings 2",
                "Words with E and I", "Word Endings 3", "Words with O and U", "Close Endings *", "Three Letters *",
                "Secret Words 1"),
            new("Sums within 5", 2, 6, 13, "Puzzle 1 plus 1", "Finger Sums 1", "Fruit Sums to 5", "Puzzle 2 plus 3",
                "Cookie Sums to 5", "Finger Sums 2", "Add to 5", "Puzzle 3 minus 1", "Hungry Alligator 1", "Puzzle 5 minus 2",
                "Hungry Alligator 2", "Take Away from 5", "Number Makers to 5"),
            new("Writing letters", 1, 9, 6, "Trace A B C", "Trace a b c Small", "Glowing Letters", "Trace L T H E",
                "Trace V W X Z", "Trace c o a d Small"),
            new("Good and bad", 2, 10, 1, "Good or Not 2"),
            new("Joining dots to 20 and A to J", 3, 12, 3, "Dot to Dot Heart", "Dot to Dot Cat", "Dot to Dot Crown"),
            new("Left and right", 4, 12, 1, "Left or Right 2"),
            new("Remembering and colouring", 1, 12, 1, "Sea Memory 3", "Beach Memory 3", "Colourful Garden", "Mountain Memory 3",
                "Wild Memory 3", "Owl by Letters", "Tundra Memory 3", "Train by Numbers", "Rocket by Numbers",
                "Halloween Memory 3"),
            new("Sequences in steps", 5, 12, 8, "Long Train 1", "Frog Hops in Twos", "Twos Train", "Caterpillar Twos",
                "Hide and Seek to 30", "Path of Tens", "Tens Train", "Caterpillar Tens"),
            new("Longer patterns", 3, 12, 1, "Vehicle Patterns", "Wild Patterns"),
            new("Building sentences", 5, 12, 3, "Build a Sentence ?"),
            new("Sorting into three groups", 3, 12, 1, "Toys, Clothes or Rides"),
            new("Putting in order", 3, 12, 1, "Growing Up"),
            new("First spelling", 5, 12, 7, "Spell with H", "Spell with B", "Spell with C", "Spell with D", "Spell with M",
                "Spell with N", "Spell with P"),
            new("Finding the way", 4, 12, 2, Mazes),
            new("Telling the time", 6, 12, 4, "Set the Hour", "What Time Is It 1", "Set Half Past", "What Time Is It 2"),
            new("Sums within 10", 7, 12, 13, "Puzzle 3 plus 3", "Finger Sums 3", "Fruit Sums to 10", "Puzzle 5 plus 5",
                "Cookie Sums to 10", "Add to 10", "Puzzle 6 minus 2", "Hungry Alligator 3", "Animal Sums to 10",
                "Puzzle 10 minus 4", "Hungry Alligator 4", "Take Away from 10", "Secret Sums 2"),
            new("Feeding animals", 2, 12, 2, "Feed the *"),
            new("Putting animals together", 2, 12, 2, "Lion Jigsaw", "Giraffe Jigsaw"),
            new("Stories and rhymes", 2, 12, 4, Books, Rhymes),
            new("Picture jigsaws", 1, 12, 3, "Forest Jigsaw", "Tundra Jigsaw", "Arctic Jigsaw"),
            new("Turning pieces", 1, 12, 3, "Turning Zebra", "Turning Cow"),
        ],
        [ChildLevelType.Grade] =
        [
            new("Spelling each place", 1, 12, 12, "* Words"),
            new("Look-alike letters", 1, 3, 5, "Tricky B", "Trace b d p q Small", "Tricky D", "Long Train 2", "Tricky Q"),
            new("Sums within 10 by heart", 1, 3, 4, "Plus Cards to 10", "Minus Cards to 10", "Number Makers to 10",
                "Plus or Minus to 10"),
            new("Tens and ones", 1, 8, 9, "Cookie Boxes to 20", "Digits to 20", "Cookie Boxes to 40", "Digits to 50",
                "Ten Less to 50", "Cookie Boxes to 60", "Digits to 99", "Ten More to 100", "Ten Less to 100"),
            new("Building sentences", 1, 12, 3, "Build a Sentence ?"),
            new("Fill the blank", 1, 12, 9, Sentences),
            new("Numbers in order", 3, 12, 2, "Order to 20", "Order to 100"),
            new("Longer words", 2, 12, 11, "Spell with F", "Longer Words 1", "Spell with S", "Long Endings 1", "Longer Words 2",
                "Spell with T", "Long Endings 2", "Spell with A", "Secret Words 2", "Spell with E", "Spell with O"),
            new("Remembering and colouring", 1, 12, 2, "Sea Memory 4", "Turtle by Letters", "Jungle Memory 4", "Desert Memory 4",
                "Colourful Town", "Space Memory 4", "Christmas Memory 4"),
            new("Sums within 20", 4, 12, 14, "Finger Sums 5", "Fruit Sums to 20", "Cookie Sums to 20", "Add to 20",
                "Hungry Alligator 5", "Animal Sums to 20", "Take Away from 20", "Hungry Alligator 6", "Toy Sums to 20",
                "Secret Sums 3", "Plus Cards to 20", "Minus Cards to 20", "Number Makers to 20", "Plus or Minus to 20"),
            new("Numbers to 100", 5, 12, 9, "Hide and Seek to 40", "Frog Hops in Tens", "Fives Train", "One More to 100",
                "Neighbours to 100", "Path of Fives", "More or Less to 100", "Caterpillar to 100", "Countdown from 100"),
            new("The hungry alligator", 6, 12, 1, "Alligator to 100"),
            new("Joining dots to 30 and A to Z", 3, 12, 3, "Dot to Dot Castle", "Dot to Dot Train", "Dot to Dot Robot"),
            new("Patterns of four", 2, 12, 2, "Sweet Patterns", "Bug Patterns"),
            new("Quarters and five minutes", 5, 12, 4, "Set the Quarters", "What Time Is It 3", "Set Five Minutes",
                "What Time Is It 4"),
            new("Finding the way", 4, 12, 2, Mazes),
            new("Which sign", 6, 12, 2, "Which Sign *", "More Signs *"),
            new("The hundred chart", 8, 12, 4, "* Hundred Chart"),
            new("Stories", 2, 12, 2, Books),
            new("Picture jigsaws", 1, 12, 3, "Space Jigsaw", "Halloween Jigsaw", "Christmas Jigsaw"),
            new("Turning pieces", 1, 12, 3, "Turning Bus", "Turning Train"),
        ],
    };

    /// <summary>
    /// All levels are dealt together on first use, because none but the first can be dealt without
    /// knowing what the earlier ones took. Lazy runs DealAll once even when several threads ask,
    /// and it also keeps an exception: if dealing fails, each later read throws the same one.
    /// GamesOf returns the stored list itself, not a copy, and throws for a level that has no rows
    /// in Skills, whereas TurnOf gives null for such a level. TurnOf compares games by name and
    /// counts from zero, so a level's first game has turn 0.
    /// </summary>
    private static readonly Lazy<Dictionary<ChildLevelType, List<GameEntry>>> Dealt = new(DealAll);

    /// <summary>A level's games from its first stop to its last.</summary>
    public static IReadOnlyList<GameEntry> GamesOf(ChildLevelType level) => Dealt.Value[level];

    /// <summary>How many games come before this one on a level's path, or null if it is not on it.</summary>
    public static int? TurnOf(GameEntry game, ChildLevelType level) =>
        Dealt.Value.GetValueOrDefault(level)?.FindIndex(each => each.Name == game.Name) is >= 0 and var turn ? turn : null;

    /// <summary>
    /// Deals the levels one after another into a dictionary that serves both as the result and as
    /// the record of which games are gone. A game that suited a level but was not dealt to it stays
    /// free for the levels that follow.
    /// </summary>
    private static Dictionary<ChildLevelType, List<GameEntry>> DealAll()
    {
        // Gives each location its place number, counted from one to agree with the first and last
        // places written in the Skills rows; Index counts from zero, hence the + 1. The first
        // location in LocationOrder.All becomes 1 and the twelfth 12. A location listed twice
        // would make ToDictionary throw.
        var numbers = LocationOrder.All.Index().ToDictionary(place => place.Item, place => place.Index + 1);
        // The dealer learns how many places there are, how many games each holds, and, through the
        // function, which place a game is at home in. A game without a home gives null rather than
        // a number. A home that is missing from LocationOrder.All would throw here instead of
        // being taken for homeless, so the two have to be kept in step.
        var dealer = new Dealer(numbers.Count, GamesPerPlace, game => GameHomes.Of(game) is { } home ? numbers[home] : null);
        Dictionary<ChildLevelType, List<GameEntry>> dealt = [];
        // Order sorts by the enum's numeric value, so the order in which the levels are written in
        // Skills has no effect. It matters because the level dealt first has first choice: rows
        // such as the ones for mazes or books appear under several levels and draw on the same
        // games. Renumbering the enum's members would therefore deal the games differently.
        foreach (var level in Skills.Keys.Order())
        {
            // This is only a query, run when the next statement reads it. At that moment dealt
            // holds just the earlier levels, since the current one is stored after Deal has
            // returned. For the first level it yields nothing, so that level can choose from its
            // whole catalogue.
            var played = dealt.Values.SelectMany(games => games).Select(game => game.Name);
            // The spread copies the free games into a list before Deal is called, so the query
            // over dealt is finished before the dictionary changes. ExceptBy compares by name and
            // also lets each name through just once, so of two entries with the same name only the
            // first can be dealt. The shares in the rows are not plain counts: those of the
            // Toddler rows add up to 100, while a path of twelve places with seven games has room
            // for 84.
            dealt[level] = dealer.Deal(Skills[level], [.. Catalogue.For(level).ExceptBy(played, game => game.Name)]);
        }

        // Each list is flat and does not record places: a game's place follows from its position
        // alone. Turn 15, for example, is in the third place, as 15 / 7 is 2 when counted from
        // zero. Anything that reorders or filters a list would shift every later game to another
        // stop.
        return dealt;
    }

    /// <summary>
    /// Chunk cuts a level's games into sevens and Zip pairs each group with the location at the
    /// same position, so games 0 to 6 go to the first location and 7 to 13 to the second. Zip stops
    /// at the shorter side without complaint: with 77 games or fewer, the last location would be
    /// missing from the configuration, and with 78 to 83 it would have a short group. Building this
    /// asset is also one of the things that can set off the dealing, through GamesOf.
    /// </summary>
    [Asset(ChildLocationLevelsConfig.AssetName)]
    private static ChildLocationLevelsConfig Paths() => new(Skills.Keys.ToDictionary(
        level => level,
        level =>
            new LocationLevelsConfig(LocationOrder.All.Zip(GamesOf(level).Chunk(GamesPerPlace).Select(Levels)).ToDictionary())));

    /// <summary>
    /// Makes the stops of one place from its group of games, in the order they were dealt. A full
    /// group of seven becomes eight levels, because the prize is added to the games and replaces
    /// none of them.
    /// </summary>
    private static ILevels Levels(GameEntry[] games)
    {
        // A list rather than an array, since the prize still has to be inserted. Only the entry's
        // Game goes into the level; its name, which dealing and TurnOf rely on, is not passed on
        // separately.
        List<ILocationLevel> levels = [.. games.Select(game => new GameLocationLevel(game.Game))];
        // Games from the fourth on move back by one, so a game's turn is not its level index. Turn
        // 17 is in the third place with remainder 17 % 7 = 3, and its level there has index 4,
        // right after the prize. A group of exactly three games would end with the prize, and a
        // smaller one would make Insert throw.
        levels.Insert(PrizeIndex, new PrizeLocationLevel());
        return new LevelListConfig(levels);
    }
}
