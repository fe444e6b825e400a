/*
 * Covers two kinds of sorting game: things put into boxes by size, and things put on places in
 * order. The theories read each game's rounds without playing them and check that sizes or order
 * numbers match up. The facts play seeded games with simulated drags and look at boxes, places and
 * the row of items while they move and after they settle. The seeds matter, since some tests need
 * a certain kind of round to come first.
 */
using Sprindle.Games.Matching.Sorting.BigAndSmall;
using Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Games.Matching.Sorting.Order;
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Scenes.Games.Matching.Sorting.Order;

namespace Sprindle.Tests.Games.Matching;

public class SortingGameTests
{
    public static TheoryData<string> SizeGames => ["Big or Small Fruit", "Big or Small Toys", "Sizes of Animals", "Sizes of Vehicles"];

    public static TheoryData<string> OrderGames => ["Small to Big", "Growing Up", "Order to 20", "Order to 100"];

    [Theory, MemberData(nameof(SizeGames))]
    public void Each_round_fills_every_start_place_of_its_kind_with_things_of_its_sizes(string game)
    {
        using var app = Player.Bare();
        var rounds = Catalogue.Get(game).Content!().Get<SortingObjectListContainer>().SortingObjects;

        Assert.All(rounds, round =>
        {
            var sizes = round.SortingObjects.Select(item => item.Size).ToList();
            // A ThreeSort round has one item of each size. Any other has four items that share
            // Small and Big, and how they are split is left open.
            Assert.Equal(round.SortingType == SortingType.ThreeSort ? 3 : 4, sizes.Count);
            // Order sorts by enum value, so this relies on Small, Medium and Big being declared in
            // rising order.
            Assert.Equal(round.SortingType == SortingType.ThreeSort ? [SizeType.Small, SizeType.Medium, SizeType.Big]
                : [SizeType.Small, SizeType.Big], sizes.Distinct().Order());
        });
    }

    [Theory, MemberData(nameof(OrderGames))]
    public void Each_place_of_a_round_has_one_item_and_each_item_one_place(string game)
    {
        using var app = Player.Bare();
        var rounds = Catalogue.Get(game).Content!().Get<OrderObjectsContainer>().SortingObjects;

        Assert.All(rounds, round =>
        {
            var places = round.PlaceHolders.Select(place => place.Instantiate().Order).ToList();
            // For a text round the item orders are taken to be 1 up to the number of answers, so
            // the comparison below checks that there are as many answers as places.
            var items = round.ItemType == ItemType.Text
                ? Enumerable.Range(1, round.Answers.Count).ToList()
                : round.SortingObjects.Select(item => item.Instantiate().Order).ToList();
            // Places must be listed as 1, 2, 3 and so on without a gap; items may be listed in any
            // order and are sorted before comparing.
            Assert.Equal(Enumerable.Range(1, places.Count), places);
            Assert.Equal(places, items.Order());
            // Equality with the distinct, sorted list means strictly rising: 3, 7, 7 would fail.
            // Parsing matters, because as text "10" sorts before "9".
            if (round.ItemType == ItemType.Text)
                Assert.Equal(round.Answers.Select(int.Parse).Distinct().Order(), round.Answers.Select(int.Parse));
        });
    }

    [Fact]
    public void A_round_of_two_hides_the_middle_box_and_the_next_round_of_three_brings_it_back()
    {
        // The seed has to give a round of two sizes first, which the check on the medium box
        // confirms.
        using var app = Player.InGame("Sizes of Animals", seed: 1);
        var mistakes = 0;
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        app.WaitUntil(() => app.Has<ColliderChecker>(item => item.IsWaiting), seconds: 5);
        var boxes = app.Find("Boxes").Children;
        var (medium, small) = (boxes.Single(box => box.Name == "Medium box"), boxes.Single(box => box.Name == "Small box"));
        Assert.False(medium.IsActiveInTree);
        var twoBoxSpot = small.Position;

        // The item's tag names the box it belongs in, so dropping it on the big box is a sure
        // miss.
        var item = app.Find<ColliderChecker>(item => item.IsWaiting && item.Tag == "Small box");
        var home = item.Node.Position;
        app.Drag(item, onto: app.Find("Big box"));
        app.Wait(1);
        Assert.Equal(1, mistakes);
        Assert.True(Vector2.Distance(home, item.Node.Position) < 0.01f);

        // A round of two sizes has four items, and the missed one went back home, so four moves
        // clear it.
        app.Solve(moves: 4);
        app.WaitUntil(() => medium.IsActiveInTree, seconds: 10);
        // The small box stands elsewhere once three boxes share the space.
        Assert.NotEqual(twoBoxSpot, small.Position);
        Assert.Equal(3, app.FindAll<ColliderChecker>(item => item.Node.IsActiveInTree).Count);
    }

    [Fact]
    public void The_first_round_has_plain_boxes_and_later_ones_paint_each_box_and_mark_it_with_its_own_shape()
    {
        using var app = Player.InGame("Sizes of Animals", seed: 2);
        app.WaitUntil(() => app.Has<ColliderChecker>(item => item.IsWaiting), seconds: 5);
        var boxes = app.Find("Boxes").Children.ToList();
        // Both nodes are looked at, so a box that shows its plain and painted looks together does
        // not pass as painted.
        bool Painted(Node box) => box.FindNode("Painted")!.IsActive && !box.FindNode("Plain")!.IsActive;
        Assert.All(boxes, box => Assert.False(Painted(box) || !box.FindNode("Plain")!.IsActive));

        SortingObjectsContainer? round = null;
        // The first round is already out when this is hooked up, so the variable stays null until
        // the next round arrives, and the wait below can rely on it.
        app.Find<ElementsInstantiater>().OnElementsInstantiated += next => round = next;
        app.Solve(moves: 4);
        app.WaitUntil(() => round is not null, seconds: 10);

        var colors = app.Find<ColorContainer>();
        var looks = boxes.Select(box =>
        {
            // Last throws if a box has no item of its size, so every box must be in use in this
            // round.
            var item = round!.SortingObjects.Last(item => box.Name == $"{item.Size} box");
            Assert.True(Painted(box));
            Assert.Equal(colors.GetColorByType(item.ColorType), box.Get<BoxColorChanger>().Color);
            // Inactive shapes are searched too and then filtered, which shows that exactly one of
            // the box's shapes is switched on.
            Assert.Equal([item.ShapeType], box.FindAllBelow<ShapeTypeContainer>(includeInactive: true).Where(shape => shape.Node.IsActive).Select(shape => shape.ShapeType));
            return (item.ColorType, item.ShapeType);
        }).ToList();
        Assert.Equal(3, looks.Select(look => look.ColorType).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.ShapeType).Distinct().Count());
    }

    [Fact]
    public void An_item_let_go_on_its_place_goes_in_even_after_it_has_brushed_a_neighbour_which_shakes_and_keeps_its_number()
    {
        using var app = Player.InGame("Small to Big", seed: 3);
        app.WaitUntil(() => app.Has<SortingObjectColliderCheckerOnEndDrag>(item => item.IsWaiting), seconds: 5);
        app.Wait(0.2);
        var item = app.Find<SortingObjectColliderCheckerOnEndDrag>(item => item.Order == 2);
        var right = app.Find<OrderContainer>(place => place.Order == 2);
        var neighbour = app.Find<OrderContainer>(place => place.Order == 3);

        // The path reaches the right place, strays halfway to the neighbour and comes back before
        // the release. Only where the item is let go may decide.
        app.Down(item);
        app.Move(right, seconds: 0.2);
        app.Move((right.Node.Position + neighbour.Node.Position) / 2, seconds: 0.2);
        app.Move(right, seconds: 0.2);
        app.Up();
        app.Wait(0.5);

        Assert.Same(right.Node, item.Node.Parent);
        // A filled place no longer shows its number, while the neighbour that was only brushed
        // keeps its own.
        Assert.Equal(0, Shows(right, "2"));
        Assert.Equal(1, Shows(neighbour, "3"));

        var wrong = app.Find<SortingObjectColliderCheckerOnEndDrag>(item => item.Order == 1);
        var shaken = neighbour.Node.LocalPosition;
        app.Down(wrong);
        app.Move(neighbour, seconds: 0.2);
        app.Up();
        // Looked at while the shake is still running; later the place could be back at its old
        // position.
        app.Wait(0.1);
        Assert.NotEqual(shaken, neighbour.Node.LocalPosition);
        Assert.Equal(1, Shows(neighbour, "3"));
    }

    [Fact]
    public void The_items_left_close_up_round_the_middle_of_their_row_even_one_that_is_held_meanwhile_and_let_go_wrong()
    {
        using var app = Player.InGame("Small to Big", seed: 3);
        app.WaitUntil(() => app.Has<SortingObjectColliderCheckerOnEndDrag>(item => item.IsWaiting), seconds: 5);
        app.Wait(0.2);
        // Uses each item's home instead of its live position, so an item held in the hand still
        // counts as part of the row.
        List<float> Row() => [.. app.FindAll<SortingObjectColliderCheckerOnEndDrag>(item => !item.IsPlaced)
            .Select(item => item.Home.X).Order()];
        var before = Row();
        // The gap between the first two stands for all gaps. With five homes at 0, 100, 200, 300
        // and 400, the four left must move to 50, 150, 250 and 350: same middle, same pitch.
        var (middle, pitch) = (before.Average(), before[1] - before[0]);

        app.Drag(app.Find<SortingObjectColliderCheckerOnEndDrag>(item => item.Order == 2),
            onto: app.Find<OrderContainer>(place => place.Order == 2));
        var held = app.Find<SortingObjectColliderCheckerOnEndDrag>(item => item.Order == 1);
        // Picked up straight after the drop, so the row closes up while this item is in the hand
        // and its home has to move without it.
        app.Down(held);
        app.Move((960, 980), seconds: 0.8);
        app.Up();
        app.Wait(1.5);

        var after = Row();
        Assert.Equal(before.Count - 1, after.Count);
        Assert.Equal(middle, after.Average(), 0.01);
        Assert.All(after.Zip(after.Skip(1), (a, b) => b - a), gap => Assert.Equal(pitch, gap, 0.01));
        // A changed home is not enough: each item, the one let go included, must really have
        // travelled there.
        Assert.All(app.FindAll<SortingObjectColliderCheckerOnEndDrag>(item => !item.IsPlaced),
            item => Assert.True(Vector2.Distance(item.Home, item.Node.Position) < 0.01f, $"item {item.Order} is not at home"));
    }

    private static int Shows(OrderContainer place, string text) =>
        place.Node.FindAllBelow<Label>().Count(label => label.Text == text);
}
