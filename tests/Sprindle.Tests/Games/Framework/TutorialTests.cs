/*
 * Covers the hand that demonstrates a drag to a hesitating child, and the saved flags of passed
 * tutorials. The hand tests share a small scene with one target, step the clock, and send the drag
 * and level signals themselves instead of dragging anything. The last test needs no scene and only
 * restarts the player.
 */
using Sprindle.Games.Framework.Tutorial;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Tests.Games.Framework;

public sealed class TutorialTests
{
    [Fact]
    public void The_hand_shows_the_drag_after_two_seconds_and_then_every_four()
    {
        using var app = Hesitating(out var hand);
        var (rest, target) = (hand.Position, app.Find("Target").Position);

        (double Wait, Vector2? At)[] film = [(1.9, null), (0.25, rest), (1.3, target), (0.3, null), (2.1, null), (0.3, rest)];
        // The waits add up, and null means hidden: the hand is away at 1.9 s, at rest at 2.15, on
        // the target at 3.45, away at 3.75 and 5.85, and at rest again at 6.15.
        foreach (var (wait, at) in film)
        {
            app.Wait(wait);
            Assert.Equal(at is not null, hand.IsActive);
            Assert.True(at is null || Vector2.Distance(at.Value, hand.Position) < 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_hides_the_hand_until_a_full_pause_after_it_ends_or_fails(bool fails)
    {
        using var app = Hesitating(out var hand);
        app.WaitUntil(() => hand.IsActive);

        Signals.Get<DragStartSignal>().Dispatch();
        Assert.False(hand.IsActive);
        // Well over the two-second pause, so a hand that ignored the running drag would be back by
        // now.
        app.Wait(3.8);
        Assert.False(hand.IsActive);

        (fails ? (Signal)Signals.Get<LevelFailSignal>() : Signals.Get<DragEndSignal>()).Dispatch();
        // The pause counts from the signal just sent: still hidden after 1.9 s, shown after 2.1.
        app.Wait(1.9);
        Assert.False(hand.IsActive);
        app.Wait(0.2);
        Assert.True(hand.IsActive);
    }

    [Fact]
    public void A_passed_tutorial_stays_passed_and_no_other_with_it()
    {
        using var app = Player.Bare();
        TutorialPrefs.SetMazeTutorialPassStatus(true);

        // The flag must outlive the restart, so one held only in memory would fail.
        app.Restart();

        Assert.True(TutorialPrefs.IsMazeTutorialPassed());
        Assert.False(TutorialPrefs.IsMemoryTutorialPassed() || TutorialPrefs.IsSpellingWordPassed());
    }

    private static Player Hesitating(out Node hand)
    {
        var app = Player.Showing(() =>
            Rig.Screen("Game", new Node("Target").At(300, 200).As(out var target), Tutorials.Drag(new(-200, -300), target)));
        hand = app.Scene.FindNode("Hand")!;
        return app;
    }
}
