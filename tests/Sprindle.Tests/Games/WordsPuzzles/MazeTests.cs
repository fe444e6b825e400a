/*
 * Tests how maze food is dragged and dropped, with pointer moves on a small hand-built world
 * instead of a whole map. xUnit makes a new instance of the class for each test, so each starts
 * with a fresh world in _app and Dispose closes it. Food on a spot closes that spot and the others
 * of its order, and picking it up opens them again. The hero is played by signals the tests
 * dispatch themselves.
 */
using Sprindle.Games.Framework.Tutorial;
using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;
using DragAndDrop = Sprindle.Games.WordsPuzzles.Maze.DragAndDrop;

namespace Sprindle.Tests.Games.WordsPuzzles;

// One fork of a map, its two branches of the same order, a piece of food and the hand that shows where it goes.
public sealed class MazeTests : IDisposable
{
    /// <summary>
    /// Left and right share order 0 and so form one fork, while next is a fork by itself. The spots
    /// and the hand must come before TutorialShower in the list, because it takes the variables
    /// that their As calls fill.
    /// </summary>
    private readonly Player _app = Player.Showing(() => Rig.World("Maze",
        Spot("left", order: 0).At(-3, 2).As(out var left), Spot("right", order: 0).At(3, 2), Spot("next", order: 1).At(0, -1),
        Food().At(0, -3.5f), Food("pear").At(3, -3.5f),
        new Node("Tutorial") { Tutorials.Hand().At(0, -3.5f).As(out var hand), new TutorialShower(hand, left) }));

    private Node Hand => _app.Scene.FindNode("Hand")!;

    private PathSpotPoint Left => _app.Find("left").Get<PathSpotPoint>();

    private PathSpotPoint Right => _app.Find("right").Get<PathSpotPoint>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Food_let_go_on_a_spot_stays_there_fades_its_fork_and_sends_the_hand_away_for_good()
    {
        var dropped = new List<(DragAndDrop, PathSpotPoint)>();
        Signals.Get<ObjectDroppedSignal>().AddListener((item, spot) => dropped.Add((item, spot)));
        var food = _app.Find("food");
        // The hand has to be showing first, or its absence during the drag would prove nothing.
        _app.WaitUntil(() => Hand.IsActive);

        _app.Down(food);
        _app.Move(Left.Node, seconds: 0.25);
        Assert.False(Hand.IsActive);
        // Whatever brings the hand back meanwhile, the drop sends it away.
        Signals.Get<DragEndSignal>().Dispatch();
        // The signal alone brings the hand back in about two seconds, though the food is still
        // held.
        _app.Wait(2.1);
        Assert.True(Hand.IsActive);
        _app.Up();

        Assert.False(Hand.IsActive);
        Assert.Equal((food.Get<DragAndDrop>(), Left), Assert.Single(dropped));
        // The food takes the exact place of the spot, wherever on it the pointer let go.
        Assert.Equal(Left.Node.Position, food.Position);
        Assert.Equal((false, food.Get<DragAndDrop>()), (Left.CanDrop, Left.DroppedObject));
        // The other branch is closed and dimmed to 0.6 though it holds nothing. The spot of the
        // next order stays open.
        Assert.Equal((false, 0.6f), (Right.CanDrop, Marker(Right).Alpha));
        Assert.True(_app.Find("next").Get<PathSpotPoint>().CanDrop);
        // About three times as long as the hand took to come back before, so its return would be
        // seen.
        _app.Wait(6);
        Assert.False(Hand.IsActive);
    }

    [Theory]
    [InlineData("right")]
    [InlineData("next")]
    public void Food_taken_from_a_spot_frees_its_fork_and_may_go_to_any_free_spot(string other)
    {
        var (food, target) = (_app.Find("food"), _app.Find(other).Get<PathSpotPoint>());
        _app.Drag(food, onto: Left.Node);
        _app.Drag(food, onto: target.Node);

        var sibling = other == "right";
        Assert.Equal(target.Node.Position, food.Position);
        Assert.Equal(food.Get<DragAndDrop>(), target.DroppedObject);
        Assert.Null(Left.DroppedObject);
        // Moved to right, the food still holds the fork, so left stays closed at 0.6. Moved to
        // next, it leaves the fork free, and left is open and fully bright.
        Assert.Equal((!sibling, sibling ? 0.6f : 1), (Left.CanDrop, Marker(Left).Alpha));
        // Right is bright in both cases: either it holds the food itself or its fork is free.
        Assert.Equal(1, Marker(Right).Alpha);
    }

    [Fact]
    public void Once_the_hero_sets_off_the_food_stays_and_a_failed_walk_frees_every_spot()
    {
        var food = _app.Find("food");
        _app.Drag(food, onto: Left.Node);
        // This signal stands for the hero setting off, and from then on the food cannot be
        // dragged.
        Signals.Get<PathCreatedSignal>().Dispatch([.. Left.ComingPathPoints]);

        _app.Drag(food, onto: (100, 100));
        Assert.Equal(Left.Node.Position, food.Position);

        Signals.Get<Sprindle.Games.Framework.LevelFailSignal>().Dispatch();
        // The fail signal opens the spots and the reset takes the food home. The drag at the end
        // shows that it can be moved again.
        food.Get<DragAndDrop>().ResetObject();
        Assert.Equal((true, true, 1f), (Left.CanDrop, Right.CanDrop, Marker(Right).Alpha));
        Assert.Equal(new Vector2(0, -3.5f), food.Position);
        _app.Drag(food, onto: Right.Node);
        Assert.Equal(Right.Node.Position, food.Position);
    }

    [Fact]
    public void Food_picked_up_again_frees_only_the_spot_it_lay_on()
    {
        var (food, pear, next) = (_app.Find("food"), _app.Find("pear"), _app.Find("next").Get<PathSpotPoint>());
        _app.Drag(pear, onto: next.Node);
        _app.Drag(food, onto: Left.Node);

        // Over the pear's spot, which is taken, and let go on the grass: home it goes, and the pear keeps its spot.
        _app.Down(food);
        _app.Move(next.Node, seconds: 0.25);
        _app.Move((100, 100), seconds: 0.25);
        _app.Up();
        _app.Wait(0.3);
        // The food lies on no spot now, so picking it up must free nothing, neither the pear's
        // spot it passed over nor the one it left before.
        _app.Drag(food, onto: (100, 100));
        _app.Wait(0.3);

        Assert.Equal((false, pear.Get<DragAndDrop>()), (next.CanDrop, next.DroppedObject));
        Assert.Equal((true, null), (Left.CanDrop, Left.DroppedObject));
        Assert.Equal(new Vector2(0, -3.5f), food.Position);
    }

    /// <summary>
    /// The graphic is the Box that Spot also gives to its view, so its alpha shows whether the view
    /// has dimmed the spot.
    /// </summary>
    private static Graphic Marker(PathSpotPoint spot) => spot.Node.Get<Graphic>();

    private static Node Spot(string name, int order)
    {
        var point = new PathPoint { PointType = PathPointType.Spot };
        var marker = new Box(Palette.Sun, Box.Round);
        // The tag and the collider let a drop find this node. As fills view before the next
        // argument uses it, so PathSpotView must stay ahead of PathSpotPoint. The one point serves
        // both as a component and as the whole path to the spot.
        return new Node(name).Sized(1.4f).Tagged(CollisionDropHandler.DropArea).With(
            marker, new BoxCollider(), point, new PathSpotView(marker).As(out var view),
            new PathSpotPoint(view) { Order = order, ComingPathPoints = [point] });
    }

    private static Node Food(string name = "food")
    {
        // DragAndDrop has to get the same drag events and collider that sit on the node, or it
        // would listen to a pair that the pointer never touches.
        var (drag, collider) = (new DragEvents(), new BoxCollider());
        return Kit.Tile(1.2f, 1.2f, Palette.Leaf).Named(name).With(
            Kit.Picture("emoji/crab", 1).As(out var apple), drag, collider,
            new DragAndDrop(drag, apple, collider));
    }
}
