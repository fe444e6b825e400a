/*
 * Lists the games of two kinds that share one game type, and builds the rounds that each one
 * plays. Rows pairs each game's look with a function that makes its content only when called, and
 * with Data, which wraps the assets model. Both content builders hand a LeftAndRightContainer a
 * list of templates, one for each round, and each template builds a board together with the
 * PairObjectContainer that holds its answers.
 */
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Games.Matching.Tap.RightAnswer;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>Frames to fill with as many dots as a number says, and boards of pictures on which to tap all the animals.</summary>
public static class RightAnswerGames
{
    private static readonly GameKind
        Dots = new("Dots in a frame", GameType.TapToTheRightAnswer, Categories.Counting, "tap/dots"),
        Animals = new("Tap all the animals", GameType.TapToTheRightAnswer, Categories.TapAndFind, "tap/animals-task");

    /// <summary>
    /// The wrong pictures of the animal games. No word here may name an animal, and there must be
    /// at least pictures / 2 of them, which is 3 for the largest board.
    /// </summary>
    private const string Others = "apple banana car bike ball kite drum carrot boat train cake";

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Dots.Game("Dots to 5", Suits.PreK1, new(Palette.Coral, null, "•5"), () => DotsContent(1, 5, cells: 5), Data),
        Dots.Game("More Dots to 5", Suits.PreK1, new(Palette.Sky, null, "••5"), () => DotsContent(2, 5, cells: 5), Data),
        Dots.Game("Dots to 10", Suits.PreK2, new(Palette.Leaf, null, "•10"), () => DotsContent(3, 10, cells: 10), Data),
        Dots.Game("More Dots to 10", Suits.PreK2, new(Palette.Grape, null, "••10"), () => DotsContent(5, 10, cells: 10), Data),
        Animals.Game("Spot the Animals", Suits.PreK1, new(Palette.Orange, "lion"),
            () => AnimalsContent("cow pig duck cat dog rabbit", pictures: 4), Data),
        Animals.Game("Spot More Animals", Suits.PreK2, new(Palette.Leaf, "giraffe"),
            () => AnimalsContent("giraffe elephant monkey zebra crab frog", pictures: 6), Data),
    ];

    private static LeftAndRightGameData Data(ContainerAssetsModel model) => new(model);

    /// <summary>
    /// RightAnswerScene.Dots lays cells in rows of five and sizes the frame by cells / 5, so cells
    /// has to be a multiple of 5. It must also be no less than max, or a number could not be filled
    /// in.
    /// </summary>
    private static Node DotsContent(int min, int max, int cells)
    {
        var rounds = NumberKit.Draw(5, min, max).Select(number => new Template<PairObjectContainer>(() =>
        {
            var board = RightAnswerScene.Dots(number, cells, out var made);
            // No cell is a true answer by itself, since any cells will do as long as their count
            // is right. The checker that Dots puts behind the tick is given the number instead.
            return board.With(new PairObjectContainer([.. made.Select(cell => new AnswersContainer(cell, isTrueAnswer: false))]));
        }));
        return new Node("Content").With(new LeftAndRightContainer([.. rounds], [], QuestionType.None));
    }

    /// <summary>Half the pictures of a round are animals, and all of them are to be tapped.</summary>
    private static Node AnimalsContent(string animals, int pictures)
    {
        var chance = Run.Current.Random;
        var rounds = Enumerable.Range(0, 4).Select(_ =>
        {
            // With pictures at 4, two animals and two other things are taken, and the outer
            // shuffle mixes them so that place gives nothing away. ToList fixes the draw outside
            // the template, so building the round again shows the same pictures. An odd number
            // would lose one: 5 / 2 takes two of each.
            var shown = chance.Shuffled(
                [.. chance.Shuffled(LetterKit.Listed(animals)).Take(pictures / 2).Select(word => (word, true)),
                 .. chance.Shuffled(LetterKit.Listed(Others)).Take(pictures / 2).Select(word => (word, false))]).ToList();
            return new Template<PairObjectContainer>(() =>
            {
                List<AnswersContainer> cards = [];
                // ToList runs the Select at once, so cards is full, and in the order of the tiles,
                // before PairObjectContainer gets it.
                var tiles = shown.Index().Select(entry =>
                {
                    var tile = RightAnswerScene.Choice(entry.Item.word, Palette.Tiles[entry.Index % Palette.Tiles.Count], out var card);
                    cards.Add(new(card, entry.Item.Item2));
                    return tile;
                }).ToList();
                return Kit.Grid(pictures / 2, RightAnswerScene.CardSize + 40, RightAnswerScene.CardSize + 40, tiles).At(0, 20)
                    .With(new PairObjectContainer(cards));
            });
        });
        return new Node("Content").With(new LeftAndRightContainer([.. rounds], ["tap/animals"], QuestionType.GeneralQuestion));
    }
}
