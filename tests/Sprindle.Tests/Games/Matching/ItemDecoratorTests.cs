/*
 * Checks the components that change a matching item's look: its order and color during a drag, and
 * the cookies, sums or differences that stand for its number. Each test builds a small scene of
 * its own instead of opening a game from the catalogue, so a failure points at the component. The
 * number tests share Item, which supplies only a value.
 */
using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Displays;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Tests.Games.Matching;

public class ItemDecoratorTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_dragged_item_is_raised_and_tinted_and_keeps_only_the_color_of_a_slot_that_takes_it(bool lands)
    {
        var item = Kit.Tile(200, 200, Palette.Sky).Ordered(3).Having(out Slab face).With(new ImageColor().As(out var tint));
        MatchingBoard.Item(item, _ =>
        [
            new DragSortingOrderChanger(item.Get<ItemDropMovement>()),
            new ItemDragColorChanger(face) { DropColor = Palette.Sun },
            new DropColorChanger(tint),
        ]);
        var slot = MatchingBoard.Slot().At(500, 0).With(new ColorContainer(Palette.Coral));
        using var app = Player.Showing(() => Rig.Screen("Board", slot, item));
        app.Wait(0.5);

        app.Down(item);
        // Negating the slot's position gives a point on the opposite side of the origin, away from
        // the only slot, so the drop is refused.
        app.Move(lands ? slot.Position : -slot.Position);
        Assert.Equal((40, Palette.Sun), (item.Order, face.Color));
        app.Up();
        app.Wait(1);

        // The order falls back to 3 in both cases. The color tells them apart: a landed item takes
        // the slot's coral, a refused one regains its own sky, and the sun shown during the drag
        // must not remain.
        Assert.Equal((3, $"{(lands ? Palette.Coral : Palette.Sky)}"), (item.Order, $"{face.Color}"));
    }

    [Theory, InlineData(9, 0, 9), InlineData(10, 1, 0), InlineData(23, 2, 3)]
    public void Cookies_show_tens_and_ones(int number, int tens, int ones)
    {
        var (cookie, boxes, loose) = (new Template(() => new("Cookie")), new Node("Tens"), new Node("Ones"));
        // One template serves for boxes and loose cookies alike, so the parent node alone tells
        // them apart: 23 must give two children under the first node and three under the second.
        using var app = Player.Showing(
            () => new("Plate") { boxes, loose, new CookiesInstantiater(Item(number), cookie, cookie, boxes, loose) });

        Assert.Equal((tens, ones), (boxes.Children.Count, loose.Children.Count));
    }

    [Theory]
    [InlineData('+', 4, "1+3 2+2 3+1"), InlineData('+', 1, "1+0")]
    [InlineData('-', 7, "8-1 9-2"), InlineData('-', 12, "13-1")]
    public void A_card_shows_any_of_the_sums_or_differences_in_range_that_make_its_number(char sign, int number, string cards)
    {
        // Each card picks its sum at random, so forty are made to let every possible one turn up.
        // The comparison is exact: for 4, a missing 2+2 fails just as an unexpected 4+0 does.
        using var app = Player.Showing(() => new("Cards"));
        (Label First, Label Second)[] shown = [.. Enumerable.Range(0, 40).Select(_ => (new Label(), new Label()))];

        app.Scene.Add(shown.Select(Component (card) => sign == '+'
            ? new SlotAdditionSetter(card.First, card.Second, Item(number))
            : new SlotSubtractionSetter(card.First, card.Second, Item(number))));
        app.Step();

        // The distinct texts are sorted before they are compared, so the expected sums in the test
        // data must be listed in sorted order too.
        Assert.Equal(cards.Split(' '), shown.Select(card => $"{card.First.Text}{sign}{card.Second.Text}").Distinct().Order());
    }

    private static MatchingItem Item(int number) => new() { Value = $"{number}" };
}
