/*
 * Plays a sentence game in which word cards are previewed aloud, scattered and dragged into their
 * places. The first test follows one sentence from preview to completion and on to the next. The
 * second bypasses the cards and dispatches placement signals itself, to pin down when a sentence
 * counts as complete.
 */
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Sentence;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class SentenceTests
{
    [Fact]
    public void The_cards_wait_for_the_task_say_themselves_in_order_scatter_and_snap_only_into_their_own_places()
    {
        using var app = Player.InGame("Build a Sentence 1");
        app.WaitUntil(() => app.Has<WordContainer>(), seconds: 2);
        var cards = app.FindAll<WordContainer>();
        Assert.Equal(["I", "see", "a", "cat"], cards.Select(card => card.Node.FindBelow<Label>()!.Text));
        Assert.DoesNotContain("voice/sentences/word-see", app.Heard);

        // The colliders come on after the preview, so this marks the moment when the cards can be
        // taken and the words have all been said.
        app.WaitUntil(() => cards.All(card => card.Collider.IsEnabled), seconds: 12);
        Assert.Equal(["voice/sentences/word-i", "voice/sentences/word-see", "voice/sentences/word-a", "voice/sentences/word-cat"],
            app.Heard.Where(clip => clip.StartsWith("voice/sentences/word-", StringComparison.Ordinal)));
        Assert.Contains("voice/sentences/task", app.Heard);

        // Dropped on another word's place, a card goes back to where its drag began, in well under a second.
        var see = cards[1];
        var start = see.Node.Position;
        var other = cards[3].PairObject.Node.Position;
        app.Down(see);
        // Goes sideways at the card's own height first, so it reaches the other place from
        // straight above or below.
        app.Move(new Vector2(other.X, start.Y), seconds: 0.2);
        app.Move(other, seconds: 0.2);
        app.Up();
        Assert.False(see.IsPlaced);
        app.Wait(0.7);
        Assert.Equal(start, see.Node.Position);

        foreach (var card in cards)
            app.Drag(card, onto: card.PairObject.Node);
        // A placed card becomes a child of its place, so the parent tells whether it landed in the
        // right one.
        Assert.All(cards, card => Assert.Equal(card.PairObject.Node, card.Node.Parent));
        app.WaitUntil(() => app.Heard.Contains("voice/sentences/i-see-a-cat"), seconds: 2);

        // The next sentence previews at once, with no task before it.
        app.WaitUntil(() => app.Has<WordContainer>(card => card.Node.FindBelow<Label>()!.Text == "dog"), seconds: 6);
        app.WaitUntil(() => app.Heard.Contains("voice/sentences/word-dog"), seconds: 3);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_sentence_is_complete_once_at_its_own_count_of_cards(int count)
    {
        using var app = Player.InGame("Build a Sentence 1");
        app.WaitUntil(() => app.Has<WordContainer>(), seconds: 2);
        var completed = 0;
        Signals.Get<LevelCompletedSignal>().AddListener(() => completed++);
        var sound = app.Find<SentenceSoundPlayer>();
        var sentence = app.Find<SentenceInstantiater>().Sentence!;
        var placements = sentence.Words.Count;

        // Shifts the cases to the sentence's real length. With 4 words, the counts 3, 4 and 5
        // dispatch 3, 4 and 5 signals: one too few, just enough and one too many.
        for (var i = 0; i < placements + count - 4; i++)
            Signals.Get<ItemPlacedSignal>().Dispatch();
        app.Wait(3);
        // One signal too few completes nothing, and one too many must not complete the sentence a
        // second time.
        Assert.Equal(count >= 4 ? 1 : 0, completed);
        Assert.True(sound.IsEnabled);
    }
}
