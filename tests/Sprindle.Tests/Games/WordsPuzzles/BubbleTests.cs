/*
 * Plays the balloon games through a scripted player and checks what a child would see and hear,
 * then tests two rules of their content without opening a game. The first two tests open a game by
 * name and must click Begin before they look for balloons, since the sky is empty until then. From
 * there they let game time pass with Step and Wait and read the balloons afresh after each. The
 * last two call the content check and the sum maker directly.
 */
using Sprindle.Games.WordsPuzzles.Bubbles;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class BubbleTests
{
    [Fact]
    public void Begin_starts_the_clock_the_task_and_the_balloons_and_only_right_pops_count_until_time_clears_the_sky()
    {
        using var app = Player.InGame("Balloons of B");
        app.WaitUntil(() => app.Heard.Contains("voice/bubbles/begin"), seconds: 3);
        Assert.Empty(app.FindAll<Balloon>());

        app.Click("Begin");
        app.Step(2);
        Assert.Equal(6, app.FindAll<Balloon>().Count);
        Assert.False(app.Has("Begin"));
        app.WaitUntil(() => app.Heard.Contains("voice/bubbles/letter"), seconds: 2);
        var counter = app.Find<Counter>();

        // The wait uses the same filter as the click below, so that index 0 has something to find.
        // A balloon out of reach does not do, as a click could not land on it.
        app.WaitUntil(() => app.FindAll<Balloon>(balloon => !balloon.IsTrueAnswer && app.CanReach(balloon)).Count > 0);
        app.Click(app.FindAll<Balloon>(balloon => !balloon.IsTrueAnswer && app.CanReach(balloon))[0]);
        Assert.Equal(0, counter.Count);
        app.WaitUntil(() => app.FindAll<Balloon>(balloon => balloon.IsTrueAnswer && app.CanReach(balloon)).Count > 0);
        var right = app.FindAll<Balloon>(balloon => balloon.IsTrueAnswer && app.CanReach(balloon))[0];
        Assert.Equal("B", right.Answer);
        app.Click(right);
        app.Step(2);
        Assert.Equal(1, counter.Count);
        Assert.Equal(6, app.FindAll<Balloon>().Count);
        Assert.Equal("1", app.Find("Score").FindBelow<Label>()!.Text);

        app.Wait(31);
        Assert.Empty(app.FindAll<Balloon>());
        app.Wait(4);
        Assert.True(app.GameHasEnded);
    }

    [Fact]
    public void Balloons_never_cover_one_another_nor_reach_the_bar_while_some_pop_and_others_shake()
    {
        using var app = Player.InGame("Balloons that Make 7");
        app.WaitUntil(() => app.Has("Begin"), seconds: 3);
        app.Click("Begin");
        var bar = app.Find("Score").Parent!.WorldRect;
        // 110 looks a quarter of a second apart cover 27.5 s of play.
        for (var step = 0; step < 110; step++)
        {
            app.Wait(0.25);
            var bodies = app.FindAll<Balloon>().Select(balloon => balloon.Node.FindNode("Body")!.WorldRect).ToList();
            for (var i = 0; i < bodies.Count; i++)
            {
                // Y grows upwards, so a balloon is clear of the bar while its top lies under the
                // bar's lower edge.
                Assert.True(bodies[i].Max.Y < bar.Min.Y, $"a balloon at {bodies[i]} reaches the bar at {bar}");
                // Both bodies shrink by a hair first, so balloons that only touch do not count as
                // covering.
                for (var j = i + 1; j < bodies.Count; j++)
                    Assert.False(bodies[i].Grown(-0.01f).Overlaps(bodies[j].Grown(-0.01f)), $"{bodies[i]} covers {bodies[j]}");
            }

            // A child pops right ones now and then, and hammers at wrong ones.
            var wanted = step % 6 == 0;
            if (app.FindAll<Balloon>(balloon => balloon.IsTrueAnswer == wanted && app.CanReach(balloon)) is [var tapped, ..])
                app.Click(tapped);
        }
    }

    [Theory]
    [InlineData(BubbleTapGameType.Alphabet, true)]
    [InlineData(BubbleTapGameType.Number, true)]
    [InlineData(BubbleTapGameType.Addition, true)]
    [InlineData(BubbleTapGameType.Colored, true)]
    [InlineData(BubbleTapGameType.Subtraction, false)]
    [InlineData(BubbleTapGameType.None, false)]
    public void Only_balloons_that_can_be_right_are_taken(BubbleTapGameType type, bool taken)
    {
        var content = new BubbleTapAssetsContainer("7", AudioClip.Silence, type);
        // Check refuses by throwing, so no exception means the content was taken.
        var refused = Record.Exception(content.Check);
        Assert.Equal(taken, refused is null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void A_sum_on_a_balloon_adds_up_to_its_number(int number)
    {
        using var app = Player.Bare();
        for (var i = 0; i < 20; i++)
        {
            var sum = BubblesInstantiater.NumberToAddition(number).Split('+').Select(int.Parse).ToArray();
            Assert.Equal(number, sum.Sum());
            // For 7 the first part is 0 to 6, so the second is at least 1. For 0 the Max keeps the
            // range at 0 to 0, which leaves only 0+0.
            Assert.InRange(sum[0], 0, Math.Max(0, number - 1));
        }
    }
}
