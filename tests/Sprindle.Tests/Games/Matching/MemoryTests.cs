/*
 * Plays the memory games and checks the deal, the turning of cards and the guiding hand. Cards are
 * partners when they share an id, and PictureOn gives the sprite by which the tests confirm that
 * partners also look alike. Turning takes time and blocks other taps, so the waits between clicks
 * are part of what is tested.
 */
using Sprindle.Games.Framework.Ending;
using Sprindle.Games.Matching.Memory;
using Sprindle.Scenes.Assets;

namespace Sprindle.Tests.Games.Matching;

public class MemoryTests
{
    [Fact]
    public void Levels_deal_different_pictures_in_pairs_and_the_last_stays_for_the_sweets()
    {
        using var app = Player.InGame("Music Memory 4");
        foreach (var pairs in (int[])[7, 8])
        {
            app.WaitUntil(() => app.Has<Card>(card => card.IsBackSide));
            app.Wait(0.6);
            var cards = app.FindAll<Card>();

            // Cards lying on the same spot count once, and covered ones not at all, so seven pairs
            // need fourteen separate places that can be tapped.
            Assert.Equal(pairs * 2, cards.DistinctBy(card => card.Node.Position).Count(card => app.CanReach(card)));
            Assert.Equal(pairs, cards.DistinctBy(PictureOn).Count());
            // Each picture must appear on exactly two cards and both must have the same id; two
            // ids under one picture make Single throw.
            Assert.All(cards.GroupBy(PictureOn), pair => Assert.Equal(2, pair.CountBy(card => card.Id).Single().Value));
            app.Solve(moves: cards.Count);
        }

        app.WaitUntil(() => app.GameHasEnded);
        Assert.DoesNotContain(app.FindAll<Card>(), card => card.IsBackSide);
        var shower = app.Find("Sweet shower");
        // The sweets must be seen first. Without this step the next wait could succeed before the
        // shower has begun.
        app.WaitUntil(() => shower.FindBelow<SweetBehaviour>() is not null);
        app.WaitUntil(() => shower.FindBelow<SweetBehaviour>() is null, seconds: 8);
    }

    [Fact]
    public void Cards_open_one_at_a_time_say_their_words_and_turn_back_when_they_differ()
    {
        using var app = Player.InGame("Farm Memory 1");
        var (first, second) = (app.FindAll<Card>()[0], app.FindAll<Card>()[^1]);

        app.Click(first);
        app.Click(second);
        // The second click came while the first card was still turning, so it must have no effect.
        Assert.True(second.IsBackSide);
        app.Wait(0.6);
        // A click on the card that is already open must neither close it nor count as its partner.
        app.Click(first);
        Assert.False(first.IsBackSide);

        app.Click(second);
        app.Wait(0.9);
        Assert.True(first.IsBackSide && second.IsBackSide);
        Assert.InRange(second.Node.Children[1].Scale.X, 0.9f, 1);
        // Only two words may be heard, in the order the cards opened, so the ignored clicks must
        // have said nothing.
        Assert.Equal(
            new[] { first, second }.Select(card => Words.All.First(word => word.Picture == PictureOn(card)).VoiceId),
            app.Heard.Where(clip => clip.StartsWith("voice/words/", StringComparison.Ordinal)));

        app.Wait(0.8);
        Assert.True(app.CanReach(first) && app.CanReach(second));
    }

    [Fact]
    public void The_hand_shows_a_card_then_its_partner_then_the_next_pair_in_the_very_first_level_only()
    {
        using var app = Player.InGame("Farm Memory 1");
        var (cards, hand) = (app.FindAll<Card>(), app.Find("Tutorial").FindNode("Hand")!);
        // The hand must visit the cards in the order they are found, so in this level partners
        // have to follow each other in that order.
        foreach (var card in cards)
        {
            app.WaitUntil(() => hand.IsActive && Vector2.Distance(hand.Position, card.Node.Position) < 0.01f, 4);
            app.Click(card);
            app.Wait(0.6);
        }

        app.OpenGame("Sea Memory 1");
        app.Wait(2.5);
        Assert.False(app.Has("Finger"));
    }

    private static Sprite? PictureOn(Card card) => card.Node.FindNode("Picture")!.Get<Image>().Sprite;
}
