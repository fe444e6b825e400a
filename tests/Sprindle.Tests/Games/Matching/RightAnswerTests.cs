/*
 * Plays two tap games through a simulated player and checks what is said aloud, when a mistake is
 * signalled and when praise comes. Both tests start a game, hook counters to the global signals,
 * then alternate clicks with waits. The waits are part of the check: a short one looks at a state
 * while a reaction is still running, a longer one after it has settled.
 */
using Sprindle.Games.Matching.Tap.RightAnswer;
using Sprindle.Playing.Tours;

namespace Sprindle.Tests.Games.Matching;

public class RightAnswerTests
{
    [Fact]
    public void Dots_are_counted_aloud_as_they_go_in_a_wrong_count_is_refused_and_a_right_one_ends_the_round()
    {
        using var app = Player.InGame("More Dots to 10", seed: 2);
        var (mistakes, praised) = (0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);
        app.WaitUntil(() => app.Has<GameCompleteChecker>());
        var check = app.Find<GameCompleteChecker>();
        // The quantity is read from the round itself, so all later clicks are relative to it.
        var asked = check.TrueQuantity;
        app.WaitUntil(() => app.Heard.Contains($"voice/numbers/{asked}"));
        var cells = app.FindAll<TapInstantiateAnswerContainer>();

        app.Heard.Clear();
        app.Click(cells[0]);
        app.Wait(0.6);
        Assert.True(check.Node.Scale.X > 0.9f, "The tick does not come with the first dot.");
        var card = app.Find("Dots card").WorldRect;
        Assert.Equal(Camera.Main.View.Center.X, card.Center.X, 0.01f);
        Assert.True(check.Node.WorldRect.Max.Y < card.Min.Y && app.CanReach(check), "The tick is not clear below the card.");
        Assert.Empty(app.Flaws());
        // A second tap takes the dot out again and says nothing, so only the first "1" has been
        // spoken.
        app.Click(cells[0]);
        app.Wait(0.6);
        Assert.True(check.Node.Scale.X < 0.1f, "The tick stays with no dot to check.");
        Assert.Equal(["voice/numbers/1"], app.Spoken);

        // One dot too many: if 4 are asked, five cells are filled and 1 to 5 are heard. Cell 0 was
        // emptied above, so counting restarts at one.
        foreach (var cell in cells.Take(asked + 1))
        {
            app.Click(cell);
            app.Wait(0.8);
        }

        Assert.Equal([.. Enumerable.Range(1, asked + 1).Select(count => $"voice/numbers/{count}")], app.Spoken.Skip(1).Take(asked + 1));
        app.Click(check);
        app.Wait(0.1);
        Assert.Equal(1, mistakes);
        // Pressed again 0.1 seconds after the refusal, the tick must not add a second mistake.
        app.Click(check);
        app.Wait(1.2);
        Assert.Equal(1, mistakes);

        // This empties the surplus cell, leaving exactly the asked number.
        app.Click(cells[asked]);
        app.Wait(0.3);
        app.Click(check);
        app.Wait(0.2);
        Assert.Equal(1, praised);
        // A tap after the win must change nothing. It goes to an untouched cell, or to the full
        // cell 0 if none is left; either would alter the count if accepted.
        app.Click(cells[asked + 1 < cells.Count ? asked + 1 : 0]);
        app.Wait(0.2);
        Assert.Equal(asked, cells.Count(cell => cell.IsFull));
    }

    [Fact]
    public void A_right_picture_says_its_word_and_the_praise_waits_for_the_last_word()
    {
        using var app = Player.InGame("Spot the Animals");
        var praised = 0;
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);
        app.WaitUntil(() => app.Spoken.Contains("voice/tap/animals"), seconds: 10);
        app.Wait(3);
        var right = app.FindAll<TapAnswerContainer>(card => card.IsAnswer);

        foreach (var card in right)
        {
            app.Click(card);
            app.Wait(0.2);
            Assert.Equal($"voice/words/{card.Node.Name}", app.Spoken.Last());
        }

        // The last right tap was 0.2 seconds ago, so its word is still given time before the
        // praise.
        Assert.Equal(0, praised);
        app.Wait(2);
        Assert.Equal(1, praised);
    }
}
