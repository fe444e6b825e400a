/*
 * Checks the sums of the arithmetic games, both as they are played and as they stand in the
 * catalogue. The tests on written and laid-out sums pass a check to EachRound, which runs it on
 * the fresh board and then solves the round. The other two listen to the spoken question and
 * compare the stored sums with the limits for their suit.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Arithmetic;
using Sprindle.Scenes.Games.Matching.Arithmetic;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Games.Matching;

public class ArithmeticTests
{
    [Theory]
    [InlineData("Finger Sums 2", 5)]
    [InlineData("Toy Sums to 20", 4)]
    [InlineData("Hungry Alligator 2", 5)]
    [InlineData("Plus or Minus to 10", 5)]
    [InlineData("Plus Cards to 10", 3)]
    [InlineData("Minus Cards to 20", 3)]
    public void In_every_round_exactly_one_tile_answers_each_written_sum_and_it_is_the_one_that_fits(string game, int rounds)
    {
        using var app = Player.InGame(game);

        Assert.Equal(rounds, EachRound(app, () => Assert.All(app.FindAll<ItemSlot>(), slot =>
        {
            // A slot without labels is a gap inside the written sum, which is then found two
            // levels up; otherwise the slot carries the sum itself.
            var question = slot.Node.FindBelow<Label>() is null ? slot.Node.Parent!.Parent! : slot.Node;
            var answer = Evaluate(string.Concat(question.FindAllBelow<Label>().Select(label => label.Text)));
            // Single throws on no match as well as on two, so this also proves that just one tile
            // fits.
            Assert.Equal(slot.Id, app.FindAll<MatchingItem>().Single(tile => tile.Number() == answer).Id);
        })));
    }

    [Theory]
    [InlineData("Fruit Sums to 5", "2 1,1 1,2 2,4 1")]
    [InlineData("Hungry Alligator 1", "2 1,1 1,3 1,2 3")]
    public void Each_round_lays_out_two_kinds_of_things_in_the_numbers_of_its_sum(string game, string counts)
    {
        using var app = Player.InGame(game);
        List<string> seen = [];

        // Things are told apart by sprite and counted in the order in which the sprites first
        // appear, so two of one and one of another give "2 1". Both numbers shown with the same
        // sprite would melt into one count.
        EachRound(app, () => seen.Add(string.Join(' ', app.Find("Board").FindAllBelow<FillingGrid>()
            .SelectMany(grid => grid.Node.Children).GroupBy(thing => thing.Get<Image>().Sprite).Select(kind => kind.Count()))));

        Assert.Equal(counts.Split(','), seen);
    }

    [Fact]
    public void A_secret_sum_is_read_out_by_its_pictures_and_again_on_request()
    {
        using var app = Player.InGame("Secret Sums 1");
        string[] question =
            ["voice/sums/secret", "voice/words/apple", "voice/signs/plus", "voice/words/banana", "voice/signs/equals"];

        app.Wait(12);
        app.Click("Hear again");
        app.Wait(12);

        // Comparing whole lists also rules out any other spoken clip, before or between the two
        // readings.
        Assert.Equal([.. question, .. question], app.Spoken);
    }

    [Fact]
    public void No_pictured_sum_leaves_its_range_or_overfills_a_group()
    {
        using var app = Player.Bare();

        foreach (var game in Catalogue.In(Categories.Sums))
        {
            var most = game.Suits switch { Suits.Older => 5, Suits.Oldest => 10, _ => 20 };
            // An addition is bound twice, by its answer and by ten for each part. In a subtraction
            // the lower bound of the answer plus one means that something is always taken away.
            if (game.Data is AdditionSecretGameData addition)
                Assert.DoesNotContain(addition.Data, sum => sum.Answer > most || Math.Max(sum.First, sum.Second) > 10);
            else if (game.Data is AlligatorArithmeticGameData subtraction)
                Assert.All(subtraction.Data, sum => Assert.InRange(sum.Detachable, sum.Answer + 1, most));
        }
    }

    /// <summary>
    /// Runs the check before each round is solved and returns the number of rounds. A round needs
    /// one move per slot; the first slot being destroyed, or the game ending, shows that it is
    /// over.
    /// </summary>
    private static int EachRound(Player app, Action check)
    {
        var rounds = 0;
        for (; !app.GameHasEnded; rounds++)
        {
            check();
            var slots = app.FindAll<ItemSlot>();
            app.Solve(moves: slots.Count);
            app.WaitUntil(() => app.GameHasEnded || slots[0].IsDestroyed);
            app.Wait(0.5);
        }

        return rounds;
    }

    /// <summary>
    /// Adds up the signed numbers in the text: "7 − 2 + 1" gives the matches 7, -2 and 1, so 6.
    /// Plus and equals signs match nothing and drop out, and a text without digits gives 0.
    /// </summary>
    private static int Evaluate(string sum) => Regex.Matches(sum.Replace(" ", "").Replace(Sum.Minus, "-"), @"-?\d+")
        .Sum(term => int.Parse(term.Value, CultureInfo.InvariantCulture));
}
