/*
 * Tests three parts of the answer cards apart from a game: the shake, the scaling that opens and
 * closes a card, and the style that a group of cards shares. Each test builds just the nodes it
 * needs and reads positions, callbacks or child names from them.
 */
using Sprindle.Games.Matching.Tap;
using Sprindle.Games.Matching.Tap.Cards;

namespace Sprindle.Tests.Games.Matching;

public class AnswerCardTests
{
    [Fact]
    public void A_shake_cut_short_never_completes_and_the_next_ends_where_the_first_began()
    {
        var shaker = new Shaker();
        using var app = Player.Showing(() => new Node("Card") { shaker }.At(2, 1));
        List<string> completed = [];

        shaker.Shake(() => completed.Add("first"));
        app.Wait(0.1);
        Assert.NotEqual(new(2, 1), shaker.Node.LocalPosition);
        // Starts while the card is off its place, so a shake that took the current position as its
        // origin would leave the card displaced.
        shaker.Shake(() => completed.Add("second"));
        app.Wait(1.1);

        Assert.Equal(["second"], completed);
        Assert.Equal(0, Vector2.Distance(new(2, 1), shaker.Node.LocalPosition), 0.001);
    }

    [Fact]
    public void A_card_starts_flat_and_opens_and_closes_in_turn()
    {
        var card = new ScaleAppear();
        using var app = Player.Showing(() => new Node("Card") { card });
        List<(bool, float)> told = [];
        // The height is read inside the callback, which comes before the change: true is told at
        // height 0, false at 1.
        card.OnScaled += isUp => told.Add((isUp, MathF.Round(card.Node.Scale.Y, 2)));

        for (var turn = 0; turn < 3; turn++)
        {
            card.Scale();
            app.Wait(0.4);
        }

        Assert.Equal([(true, 0), (false, 1), (true, 0)], told);
    }

    [Fact]
    public void A_group_shares_one_style_which_a_card_without_it_replaces_by_its_first()
    {
        using var app = Player.Bare();
        HashSet<string> seen = [];

        // The style differs from deal to deal, so the outcomes are gathered in a set over thirty
        // deals.
        for (var deal = 0; deal < 30; deal++)
        {
            Node[] cards = [Card("abc"), Card("abc"), Card("ab")];
            var group = new CardIDInstantiater(3, [.. cards.Select(card => card.Get<CardsStyleInstantiater>())]);
            app.Show(new Node("Group") { group, cards });
            seen.Add(string.Concat(cards.Select(card => card.Children.Single().Name)));
        }

        // The cards know the styles abc, abc and ab. Styles a and b suit all three; for c the
        // third card falls back to its first, a, which gives "cca".
        Assert.Equal(["aaa", "bbb", "cca"], seen.Order());

        static Node Card(string styles) => new Node("Card").Set(card =>
            card.Add(new CardsStyleInstantiater([.. styles.Select(Face)], card) { SelfInstantiate = false }));

        static Template<CardContainer> Face(char style) => new(() => new($"{style}") { new CardContainer(new(Color.White)) });
    }
}
