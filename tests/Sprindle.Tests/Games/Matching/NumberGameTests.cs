/*
 * Checks that the number games teach correct arithmetic, by playing them and reading the finished
 * boards. EachSolvedRound does the playing: it solves a game from several seeds and hands the card
 * to the test's own check after each completed round. Numerals turns the labels on that card into
 * numbers from left to right. The remaining tests call the value providers directly or follow a
 * single game through its drops and speech.
 */
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting.MatchingTensAndOnes;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Backwards = Sprindle.Games.Matching.Variants.Counting.CountingBackwards;
using Digits = Sprindle.Games.Matching.Variants.Counting.MatchingBaseTensAndOnes;
using Next = Sprindle.Games.Matching.Variants.Sequences;
using TenLess = Sprindle.Games.Matching.Variants.Sequences.TenLess;

namespace Sprindle.Tests.Games.Matching;

public class NumberGameTests
{
    [Theory]
    [InlineData("Number Train to 5", 1), InlineData("Twos Train", 2), InlineData("Caterpillar to 5", 1)]
    [InlineData("Neighbours to 100", 1), InlineData("Frog Hops in Tens", 10), InlineData("Countdown from 10", -1)]
    public void Every_solved_row_counts_in_even_steps(string game, int step) => EachSolvedRound(game, card =>
    {
        var row = Numerals(card);
        // An empty or very short row would pass the next comparison without showing any step, so
        // at least three numbers are required.
        Assert.True(row.Length >= 3);
        // The row is rebuilt from its first number: with step -1, a row starting at 10 must read
        // 10, 9, 8.
        Assert.Equal(row.Select((_, i) => row[0] + i * step), row);
    });

    [Theory]
    [InlineData("Count the Bees", "bee"), InlineData("Cookie Boxes to 60", "cookie"), InlineData("Cookie Sums to 20", "cookie")]
    public void The_accepted_number_is_how_many_things_are_shown(string game, string thing) => EachSolvedRound(game, card =>
        Assert.Equal(
            card.FindAllBelow<Image>().Count(image => image.Sprite == Words.Get(thing).Picture),
            Assert.Single(card.FindAllBelow<MatchingItem>()).Number()));

    [Theory, InlineData("One More to 20", 1), InlineData("Ten Less to 100", -10), InlineData("Dominoes to 10", 0)]
    public void Each_tile_differs_from_its_slot_by_what_the_game_teaches(string game, int difference) =>
        EachSolvedRound(game, card => Assert.All(card.FindAllBelow<MatchingItem>(), tile =>
            Assert.Equal(tile.Node.FindAbove<ItemSlot>()!.Number() + difference, tile.Number())));

    [Fact]
    public void The_spare_ten_is_not_told_by_its_size()
    {
        using var app = Player.Bare();
        // Each draw gives three tens for the slots, in rising order, with the spare at index 3.
        // Forty draws are enough for the spare to fall on both sides of the largest of them.
        var draws = Enumerable.Range(0, 40).Select(_ => new Sprindle.Games.Matching.Variants.Sequences.TenLess.ValueProvider(2, 10).GetValue(4)).ToList();

        Assert.All(draws, tens => Assert.Equal(tens[..3].Order(), tens[..3]));
        Assert.Contains(draws, tens => tens[3] < tens[..3].Max());
        Assert.Contains(draws, tens => tens[3] > tens[..3].Max());
    }

    [Fact]
    public void The_digits_spell_the_number_and_count_its_rods() => EachSolvedRound("Digits to 50", card =>
    {
        var shown = Numerals(card);
        // From left to right the card shows the number, its tens and its ones: 47, 4 and 7 give 4
        // * 10 + 7, and four nodes named Ten.
        Assert.Equal(shown[0], shown[1] * 10 + shown[2]);
        Assert.Equal(shown[1], card.Subtree().Count(node => node.Name == "Ten"));
    });

    [Fact]
    public void Smaller_numbers_end_on_the_left_and_no_two_on_one_place() => EachSolvedRound("More or Less to 20", card =>
    {
        var tiles = card.FindAllBelow<MatchingItem>().ToList();
        // The middle number is the one numeral that no tile carries. Single fails if there is none
        // or more than one.
        var middle = Numerals(card).Except(tiles.Select(tile => tile.Number())).Single();
        Assert.All(tiles, tile => Assert.Equal(tile.Number() < middle, tile.Node.X < 0));
        Assert.Equal(5, tiles.Select(tile => tile.Node.Position).Distinct().Count());
    });

    /// <summary>
    /// Tiles are read row by row, larger Y first, then by X. Rounding Y keeps tiles of one row
    /// together when their heights differ slightly. The second row starts with 100 because the path
    /// turns back there.
    /// </summary>
    [Fact]
    public void The_path_runs_there_and_back() => EachSolvedRound("Path of Tens", card => Assert.Equal(
        [10, 20, 30, 40, 50, 100, 90, 80, 70, 60],
        card.FindAllBelow<MatchingItem>().OrderBy(tile => (-MathF.Round(tile.Node.Y), tile.Node.X))
            .Select(tile => tile.Number())));

    [Fact]
    public void Counting_on_opens_one_lily_pad_at_a_time()
    {
        using var app = Player.InGame("Frog Hops to 10");
        for (var hop = 0; hop < 3; hop++)
        {
            // Slot ids start at 0, so the only open slot must have the id of the hop about to be
            // made. After three hops none may be open.
            Assert.Equal($"{hop}", Assert.Single(app.FindAll<ItemSlot>(slot => slot.CanDropItem)).Id);
            app.Solve(moves: 1);
            app.Wait(0.4);
        }

        Assert.False(app.Has<ItemSlot>(slot => slot.CanDropItem));
    }

    [Fact]
    public void A_number_dropped_on_the_animal_that_hides_it_returns_to_the_chart()
    {
        using var app = Player.InGame("Wild Hundred Chart");
        var tile = app.Find<MatchingItem>();
        // The chart's cells lie in counting order from 1, so the number 37 is the child at index
        // 36.
        var cell = app.Find<GridLayout>().Node.Children[tile.Number() - 1];
        // The cell shows no numeral at first, so the one found at the end must have come with the
        // tile.
        Assert.Empty(Numerals(cell));

        app.Drag(tile, onto: cell.Position);
        app.Wait(1);

        Assert.Equal([tile.Number()], Numerals(cell));
    }

    [Fact]
    public void The_train_is_read_out_after_the_task_and_again_on_request_until_a_tile_is_lifted()
    {
        using var app = Player.InGame("Number Train to 10");
        var next = app.Find<ItemSlot>(slot => slot.CanDropItem).Number();
        // The train reads the three numbers before the missing one: if 6 comes next, it says 3, 4
        // and 5 between the task and the closing question.
        string[] question =
            ["voice/counting/train", .. Enumerable.Range(next - 3, 3).Select(n => $"voice/numbers/{n}"), "voice/counting/next"];
        app.Wait(14);
        Assert.Equal(question, app.Spoken);

        app.Click("Hear again");
        // The question has five clips, so a count of seven means that two clips of the repeat have
        // started. The tile is lifted at that point, in the middle of the question.
        app.WaitUntil(() => app.Spoken.Count() == question.Length + 2, seconds: 10);
        var tile = app.Find<MatchingItem>();
        app.Drag(tile, onto: (960, 20));
        app.Wait(5);

        // The three remaining clips of the repeat must be missing, although the wait leaves time
        // for them; after the first two only the lifted tile's number is spoken.
        Assert.Equal([.. question, .. question[..2], $"voice/numbers/{tile.Value}"], app.Spoken);
    }

    [Fact]
    public void A_range_without_enough_wrong_numbers_is_an_error_and_does_not_hang()
    {
        using var app = Player.Bare();

        Assert.Throws<InvalidOperationException>(() => new Sprindle.Games.Matching.Variants.Sequences.StaticValueProvider([[1, 2, 3]], 1, 4).GetValue(5));
        Assert.Throws<InvalidOperationException>(() => new Sprindle.Games.Matching.Variants.Counting.CountingBackwards.ValueProvider(1, 7, 1, 7).GetValue(1));
        Assert.Throws<InvalidOperationException>(() => new ValueProvider([12], 12, 12).GetValue(2));
        Assert.Throws<InvalidOperationException>(() => new Sprindle.Games.Matching.Variants.Counting.MatchingBaseTensAndOnes.ValueProvider([47]).GetValue(10));
        // The same provider that fails with a last argument of 7 succeeds with 8 and returns 8
        // twice, so repeats are allowed here and the request is not refused.
        Assert.Equal(["8", "8"], new Sprindle.Games.Matching.Variants.Counting.CountingBackwards.ValueProvider(1, 7, 1, 8).GetValue(2));
    }

    /// <summary>The numbers written on a card, from left to right.</summary>
    private static int[] Numerals(Node card) =>
    [
        .. card.Subtree().Where(node => node.Name == "Numeral").OrderBy(node => node.X)
            .Select(node => int.Parse(node.Get<Label>().Text, System.Globalization.CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// Plays a game clumsily from several seeds. No round may hold two tiles alike, or one of an earlier round.
    /// </summary>
    private static void EachSolvedRound(string game, Action<Node> check)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var app = Player.InGame(game, seed);
            // The card is looked up once for each game and then used for all its rounds.
            var card = app.Find<BoardNarrator>().Node.FindNode("Card")!;
            var solved = false;
            IReadOnlyList<MatchingItem> earlier = [];
            Signals.Get<LevelCompletedSignal>().AddListener(() => solved = true);
            for (var moves = 0; !app.GameHasEnded; moves++)
            {
                Assert.True(moves < 100, "The game does not end.");
                // Moves 0, 3, 6 and so on are made clumsily. Moving one step at a time lets the
                // loop notice a finished round before any further move is made.
                app.Solve(clumsily: moves % 3 == 0, moves: 1);
                app.Wait(0.3);
                if (!solved)
                    continue;

                // The flag is lowered before the checks, so that the next round has to raise it
                // again.
                solved = false;
                var tiles = app.FindAll<MatchingItem>();
                Assert.Distinct(tiles.Select(tile => tile.Value));
                Assert.Empty(tiles.Intersect(earlier));
                // This is replaced after each solved round, so tiles are compared with those of
                // the round just before.
                earlier = tiles;
                check(card);
            }

            // A tile list is kept only after a solved round, so this proves that the check ran at
            // least once for the seed.
            Assert.NotEmpty(earlier);
        }
    }
}
