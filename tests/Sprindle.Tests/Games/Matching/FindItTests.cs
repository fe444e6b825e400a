/*
 * Covers the tap games in which the child picks the card that answers a spoken question. One test
 * reads each game's content from the catalogue and checks its rounds without playing them; the
 * others open a game with a fixed seed and tap through it. WaitForCards comes before the taps,
 * because a card can be found before it accepts one. Signals count mistakes and praise, while
 * app.Heard gives the order of the clips.
 */
using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Tests.Games.Matching;

public class FindItTests
{
    public static TheoryData<string> Games =>
    [
        "Find the Farm Animal", "Find the Toy", "Find the Fruit", "Find Capitals A to M", "Find Capitals N to Z",
        "Which Has More Apples", "Which Has More Stars", "Find Small a to m", "Find Small n to z", "Left or Right 1",
        "Left or Right 2",
    ];

    [Theory, MemberData(nameof(Games))]
    public void Each_round_has_one_right_card_and_no_more_cards_than_the_first(string game)
    {
        using var app = Player.Bare();
        var content = Catalogue.Get(game).Content!().Get<LeftAndRightContainer>();
        var rounds = content.PairObjects.Select(round => round.Prototype).ToList();

        Assert.InRange(rounds.Count, 3, 6);
        Assert.All(rounds.Index(), round =>
        {
            var cards = round.Item.Objects;
            Assert.Single(cards, card => card.IsTrueAnswer);
            // The first round sets the upper limit, so a game that opens with two cards must keep
            // to exactly two. The lower limit of two leaves at least one wrong card beside the
            // single answer.
            Assert.InRange(cards.Count, 2, rounds[0].Objects.Count);
            Assert.All(content.QuestionAudioTerm, term => Assert.True(Localization.HasClip(term), term));
            // With alternating questions the answer's side follows the round's index: rounds 0, 2
            // and 4 need it on the first card, rounds 1, 3 and 5 on the last.
            if (content.QuestionType == QuestionType.DifferentQuestions)
                Assert.True(cards[round.Index % 2 == 0 ? 0 : ^1].IsTrueAnswer, "The answer is not on the side asked.");
            if (round.Item.ItemType == ItemType.Text)
                Assert.Equal(cards.Count, round.Item.Values.Distinct().Count());
        });
    }

    [Fact]
    public void A_word_is_asked_then_only_named_a_wrong_card_shakes_home_and_a_right_one_says_its_word_first()
    {
        using var app = Player.InGame("Find the Toy", seed: 4);
        var (mistakes, praised) = (0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);
        var cards = WaitForCards(app, 2);
        var (right, wrong) = (cards.Single(card => card.IsAnswer), cards.Single(card => !card.IsAnswer));
        var word = right.ElementSound!.Id;
        app.WaitUntil(() => app.Heard.Contains(word));
        Assert.True(app.Heard.IndexOf("voice/find/where") < app.Heard.IndexOf(word), "The question is not asked first.");
        var home = wrong.Node.LocalPosition;

        app.Click(wrong);
        app.Wait(0.2);
        // The wrong card is locked while it shakes. By 0.7 seconds after the tap it must be back
        // at its exact starting place and open to taps again.
        Assert.False(wrong.IsTappable);
        app.Wait(0.5);
        Assert.Equal((1, home, true), (mistakes, wrong.Node.LocalPosition, wrong.IsTappable));

        // The right word was already heard as part of the question, so the list is emptied to make
        // the later check prove that the tap said it again.
        app.Heard.Clear();
        app.Click(right);
        app.Wait(0.1);
        Assert.Equal(0, praised);
        // Praise waits for the word to finish, so the time limit is the clip's own length plus one
        // second.
        app.WaitUntil(() => praised == 1, seconds: right.ElementSound.Length + 1);
        Assert.Contains(word, app.Heard);

        app.Heard.Clear();
        var next = WaitForCards(app, 2).Single(card => card.IsAnswer).ElementSound!.Id;
        app.WaitUntil(() => app.Heard.Contains(next));
        Assert.DoesNotContain("voice/find/where", app.Heard);
        Assert.True(app.Find<HeroLoaderInGame>().Node.IsActive);
    }

    [Fact]
    public void A_first_round_of_three_cards_sends_the_hero_away()
    {
        using var app = Player.InGame("Find Capitals A to M", seed: 1);
        WaitForCards(app, 3);

        Assert.False(app.Has<HeroLoaderInGame>());
    }

    private static List<AnswerContainerCard> WaitForCards(Player app, int count)
    {
        // The count must match exactly, so this also waits out the cards of a round that is still
        // leaving or arriving.
        app.WaitUntil(() => app.FindAll<AnswerContainerCard>(card => card.IsTappable).Count == count);
        app.Wait(0.4);
        return [.. app.FindAll<AnswerContainerCard>()];
    }
}
