/*
 * Plays the balloon games, in which groups of pictured balloons are popped in the order asked for
 * and a surprise then shows its parts. Clicks go in through the player; what comes out is read
 * from the balloons left, the checker's current group, the clips heard and the signals dispatched.
 * Balloons exist only once "Start" has been clicked, so the tests that play a game begin with that
 * click and a short wait. Two further tests cover the count check on the content and the voice
 * player's handling of interruptions.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.PopAndPeek;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class PopAndPeekTests
{
    [Fact]
    public void Groups_are_asked_for_in_turn_and_once_all_are_popped_the_surprise_shows_its_parts_one_after_another()
    {
        using var app = Player.InGame("Peek at the Farm");
        var endings = 0;
        // Subscribed before play starts, so that a second ending would be counted as well; the
        // last assertion wants exactly one.
        Signals.Get<GameEndingSignal>().AddListener(() => endings++);
        Assert.Empty(app.FindAll<BalloonClicker>());
        Assert.False(app.Has("Hear again"));

        app.Click("Start");
        app.Step(2);
        var checker = app.Find<BalloonClickChecker>();
        var balloons = app.FindAll<BalloonClicker>();
        // Balloons of type None belong to no group and are left out; the others must form two
        // groups of two.
        Assert.Equal([2, 2], [.. balloons.Where(b => b.Type != NumberType.None).GroupBy(b => b.Type).Select(g => g.Count())]);
        app.WaitUntil(() => app.Heard.Contains("voice/pop-and-peek/apple-2"), seconds: 6);
        Assert.Contains("voice/pop-and-peek/start", app.Heard);

        // A balloon of the next group only shakes, and the request is said again.
        var heard = app.Heard.Count(clip => clip == "voice/pop-and-peek/apple-2");
        var duck = balloons.First(b => b.Type == NumberType.Second);
        app.Click(duck);
        app.Step(2);
        Assert.False(duck.IsPopped);
        Assert.Equal(heard + 1, app.Heard.Count(clip => clip == "voice/pop-and-peek/apple-2"));

        // Works from the list taken at the start, which still holds the group's balloons while
        // they vanish from the scene one by one.
        foreach (var apple in balloons.Where(b => b.Type == NumberType.First))
            app.Click(apple);
        Assert.Equal(NumberType.Second, checker.Current?.Type);
        app.Step(2);
        Assert.Contains("voice/pop-and-peek/duck-2", app.Heard);

        // Nothing that asks for the task again starts the surprise before its time.
        Signals.Get<GameInfoSoundInvokerSignal>().Dispatch();
        var surprise = app.Find<CutoutAutomaticElementsContainer>();
        var parts = surprise.SoundObjects.Select(part => part.Node).ToArray();
        app.Wait(0.5);
        // A part still at scale one has not begun its show, although the task was asked for again
        // half a second ago.
        Assert.All(parts, part => Assert.Equal(Vector2.One, part.Scale));

        foreach (var ducks in balloons.Where(b => b.Type == NumberType.Second))
            app.Click(ducks);
        app.Step(2);
        // The last right pop clears the board: the empty balloons go too, though nobody tapped
        // them.
        Assert.Empty(app.FindAll<EmptyBalloonClicker>());
        Assert.Empty(app.FindAll<BalloonClicker>());
        app.Wait(1.8);
        // The surprise holds back after the board is cleared; about 1.8 seconds later its first
        // part has still not grown.
        Assert.Equal(Vector2.One, parts[0].Scale);

        // Each part grows, says its name and is back to its size before the next begins to grow.
        var order = new List<string>();
        var grown = new HashSet<Node>();
        app.WaitUntil(() =>
        {
            // A part is taken once, in the first poll that sees it above 1.01: the scale test
            // comes first, so only a grown part is added to the set, and Add returns false for it
            // from then on. At that moment the others must be at exactly one, which proves that no
            // two shows overlap.
            foreach (var part in parts.Where(part => part.Scale.X > 1.01f && grown.Add(part)))
            {
                Assert.All(parts.Where(other => other != part), other => Assert.Equal(Vector2.One, other.Scale));
                order.Add(part.Name);
            }

            return app.GameHasEnded;
        }, seconds: 20);
        Assert.Equal(["cow", "pig", "horse", "sheep"], order);
        Assert.Contains("voice/words/sheep", app.Heard);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void A_balloon_s_picture_is_drawn_over_that_balloon_and_under_every_balloon_in_front_of_it()
    {
        using var app = Player.InGame("Peek at the Farm");
        app.Click("Start");
        app.Wait(1);
        // A node's index in this list is its place in the drawing order, so a higher index lies in
        // front.
        var drawn = new DrawOrder<Graphic>().Collect(app.Scene).ToArray().Select(entry => entry.Node).ToList();
        var bodies = app.FindAll("Balloons/Body").Select(body => drawn.IndexOf(body)).Order().ToList();
        var pictures = app.FindAll<BalloonClicker>(balloon => balloon.Type != NumberType.None);

        // IndexOf gives -1 for a body that is not drawn, so counting indices from zero up shows
        // that 15 bodies really reach the screen.
        Assert.Equal(15, bodies.Count(index => index >= 0));
        Assert.All(pictures, balloon =>
        {
            var (body, picture) = (balloon.Node.FindNode("Body")!, balloon.Node.FindNode("Picture")!.FindBelow<Image>()!.Node);
            var (own, at) = (drawn.IndexOf(body), drawn.IndexOf(picture));
            // The nearest body in front sets the upper limit. With bodies at 10 and 14, the
            // picture of the first must lie at 11, 12 or 13. The frontmost balloon has no body
            // after it, so its limit is int.MaxValue.
            var next = bodies.FirstOrDefault(index => index > own, int.MaxValue);
            Assert.True(own < at && at < next, $"The picture of balloon {own} is drawn at {at}, the next balloon at {next}.");
        });
    }

    [Fact]
    public void An_empty_balloon_bursts_whenever_it_is_tapped_and_changes_nothing()
    {
        using var app = Player.InGame("Peek at the Sea");
        app.Click("Start");
        app.Step(2);
        var checker = app.Find<BalloonClickChecker>();
        var before = checker.Current;
        var empty = app.FindAll<EmptyBalloonClicker>();
        app.Click(empty[0]);
        app.Step(2);
        // The list was taken before the tap and keeps its length, so the scene must now hold
        // exactly one fewer.
        Assert.Equal(empty.Count - 1, app.FindAll<EmptyBalloonClicker>().Count);
        Assert.Same(before, checker.Current);
        Assert.Contains("sounds/ui/balloon", app.Heard);
    }

    /// <summary>
    /// The two groups ask for 6 balloons each, 12 together: 12 is the smallest number taken and 11
    /// the largest refused.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    public void Groups_that_need_more_balloons_than_there_are_are_refused(int balloons, bool taken)
    {
        using var app = Player.Bare();
        var picture = new Template(() => new Node("Picture"));
        var content = new PopAndPeekDataContainer(new(() => new Node("Surprise") { new CutoutAutomaticElementsContainer([]) }),
            [new(picture, AudioClip.Silence, 6, NumberType.First), new(picture, AudioClip.Silence, 6, NumberType.Second)]);
        // Check reports a refusal by throwing, so no recorded exception means that the content was
        // taken.
        Assert.Equal(taken, Record.Exception(() => content.Check(balloons)) is null);
    }

    [Fact]
    public void A_request_that_may_interrupt_cuts_the_voice_short_and_one_that_may_not_waits_its_turn()
    {
        using var app = Player.InGame("Peek at the Farm");
        app.Click("Start");
        app.Step(2);
        var voice = app.Find<SoundPlayerPopandPeek>();
        var (first, second) = (Clips.Get("voice/pop-and-peek/cat-2"), Clips.Get("voice/pop-and-peek/dog-3"));
        var signal = Signals.Get<PopAndPeekSoundPlaySignal>();
        signal.Dispatch(PopAndPeekSoundType.None, first, true);
        app.Step(3);
        // Sent three steps after the first clip began, so it can be heard in time only by cutting
        // that clip off.
        signal.Dispatch(PopAndPeekSoundType.None, second, true);
        app.Step(3);
        signal.Dispatch(PopAndPeekSoundType.None, first, false);
        // The wait outlasts the second clip by half a second. Each clip is still counted once at
        // its end, so the request that may not interrupt has not started the first clip again
        // within that time.
        app.Wait(second.Length + 0.5);
        Assert.Equal(1, app.Heard.Count(clip => clip == first.Id));
        Assert.Equal(1, app.Heard.Count(clip => clip == second.Id));
        Assert.True(voice.IsEnabled);
    }
}
