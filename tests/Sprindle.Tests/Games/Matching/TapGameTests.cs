/*
 * Plays the letter and counting tap games and checks the answers on offer, the counting aloud and
 * the treatment of repeated taps. The first theory plays whole games with three seeds, looking up
 * the current round afresh on each pass and answering it to reach the next. The other tests stay
 * within one or two rounds and use close or spaced taps to tell a reaction under way from one that
 * is over.
 */
using Sprindle.Games.Matching.Tap.Mechanic;
using Sprindle.Games.Matching.Variants.Counting;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Games.Matching;

public class TapGameTests
{
    public static TheoryData<string> Games =>
    [
        "Farm Letter Taps", "Toy Letter Taps", "Food Letter Taps", "Wild Letter Taps",
        "How Many Balls", "How Many Flowers", "How Many Cars", "How Many Birds",
    ];

    [Theory, MemberData(nameof(Games))]
    public void Each_round_offers_its_answer_once_among_fair_wrong_ones_and_never_says_it(string game)
    {
        // Collects where the right answer stood, counted from the left, over all rounds and seeds
        // of a game; one single value would let a player win by position.
        HashSet<int> places = [];
        for (var seed = 1; seed <= 3; seed++)
        {
            using var app = Player.InGame(game, seed);
            while (!app.GameHasEnded)
            {
                var round = app.Find<BaseTapAsset>();
                app.WaitUntil(() => app.FindAll<TapAnswer>().Count > 1);
                app.Wait(4);
                // Sorting by X makes the index of an answer its place from the left.
                var answers = app.FindAll<TapAnswer>().OrderBy(answer => answer.Node.X).Select(answer => answer.Answer).ToList();

                Assert.Single(answers, round.RightAnswer);
                Assert.Equal(answers.Count, answers.Distinct().Count());
                if (round is LetterTapAsset)
                {
                    // Letters that can stand for the same sound are kept apart: no k when c is
                    // right, and neither c nor q when k is right.
                    Assert.DoesNotContain(answers, letter => (round.RightAnswer, letter) is ("c", "k") or ("k", "c" or "q"));
                    // The last part of the clip's path is the word: "voice/words/cat" would give
                    // "cat". Single also demands that the question is one clip.
                    var asked = Words.Get(app.Find<AsksAloud>().Question.Single().Name.Split('/')[^1]);
                    Assert.True(asked.StartsWithUsualSound && !asked.NeedsNaming, $"{asked} teaches its letter wrongly.");
                }
                else
                {
                    Assert.All(answers, number => Assert.InRange(int.Parse(number), 1, 10));
                    // Heard has been filling since the last clear, through the four seconds above,
                    // so an answer given away by the voice would be found here.
                    Assert.DoesNotContain($"voice/numbers/{round.RightAnswer}", app.Heard);
                }

                places.Add(answers.IndexOf(round.RightAnswer));
                app.Heard.Clear();
                // Declared inside the loop, so each round has its own flag and listeners left from
                // earlier rounds cannot end this wait.
                var isOver = false;
                Signals.Get<LevelEndSignal>().AddListener(() => isOver = true);
                app.Click(app.Find<TapAnswer>(answer => answer.Answer == round.RightAnswer));
                app.WaitUntil(() => isOver, seconds: 6);
                app.Wait(0.5);
            }
        }

        Assert.True(places.Count > 1, "The answer always lies in one place.");
    }

    [Theory, InlineData("How Many Cars"), InlineData("Count the Bees")]
    public void Each_thing_counts_aloud_once_as_it_is_tapped_and_a_new_round_counts_from_one(string game)
    {
        using var app = Player.InGame(game, seed: 2);
        for (var round = 0; round < 2; round++)
        {
            // On the second pass this waits until the counted things have given way to fresh ones.
            app.WaitUntil(() => app.FindAll<CountAloud>().Count > 2 && app.FindAll<CountAloud>().All(thing => !thing.IsCounted));
            app.Wait(3);
            var things = app.FindAll<CountAloud>();
            app.Heard.Clear();
            // The first thing is tapped again at the end. With three things that makes four taps,
            // but only 1, 2 and 3 may be heard.
            foreach (var thing in things.Append(things[0]))
            {
                app.Click(thing);
                app.Wait(0.7);
            }

            Assert.Equal(things.Select((_, i) => $"voice/numbers/{i + 1}"), app.Spoken);
            app.Solve(moves: 1);
        }
    }

    [Fact]
    public void A_wrong_tap_shakes_and_counts_again_after_and_a_right_one_is_taken_once()
    {
        using var app = Player.InGame("How Many Cars", seed: 3);
        app.WaitUntil(() => app.FindAll<TapAnswer>().Count == 3);
        var round = app.Find<BaseTapAsset>();
        var wrong = app.Find<TapAnswer>(answer => answer.Answer != round.RightAnswer);
        var right = app.Find<TapAnswer>(answer => answer.Answer == round.RightAnswer);
        var (mistakes, praised, rounds) = (0, 0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);
        Signals.Get<LevelEndSignal>().AddListener(() => rounds++);
        var home = wrong.Node.LocalPosition;

        app.Click(wrong);
        app.Wait(0.1);
        Assert.NotEqual(home, wrong.Node.LocalPosition);
        // This tap falls within the shake and must not count. The exact home is compared
        // afterwards, so a shake may leave no drift.
        app.Click(wrong);
        app.Wait(0.6);
        Assert.Equal((1, home), (mistakes, wrong.Node.LocalPosition));
        // Once the shake is over, the same wrong answer counts as a new mistake.
        app.Click(wrong);
        app.Wait(0.1);
        Assert.Equal(2, mistakes);

        app.Wait(0.6);
        app.Click(right);
        app.Wait(0.1);
        // A second tap 0.1 seconds later must bring neither a second praise nor a mistake.
        app.Click(right);
        app.WaitUntil(() => rounds == 1, seconds: 6);
        app.Wait(0.5);

        Assert.Equal((2, 1), (mistakes, praised));
        Assert.Equal(Palette.Sun, right.Node.Get<Slab>().Color);
        Assert.Equal(3, app.FindAll<TapAnswer>().Count);
    }
}
