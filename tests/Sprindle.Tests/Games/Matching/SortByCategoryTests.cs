/*
 * Checks the games in which pictures are dragged from a sliding tray into themed areas. A tag ties
 * each picture to its area, and the content theory compares those tags with the themes of the
 * words. The playing tests fetch pictures through Waiting, which holds them back until the tray is
 * in, and count the signals for misses, returns and placings. One test works on an area alone,
 * without a game.
 */
using Sprindle.Games.Matching.Sorting.ByCategory;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Sorting.ByCategory;

namespace Sprindle.Tests.Games.Matching;

public class SortByCategoryTests
{
    public static TheoryData<string> Games =>
    [
        "Animals or Food", "Farm or Sea", "Fruit or Vegetables", "Farm, Sea or Wild", "Fruit, Veg or Sweets",
        "Toys, Clothes or Rides",
    ];

    [Theory, MemberData(nameof(Games))]
    public void Every_picture_belongs_to_its_own_area_and_to_no_other(string game)
    {
        using var app = Player.Bare();
        var areas = SortByCategoryGames.AreasOf(game);
        var elements = Catalogue.Get(game).Content!().Get<DragObjectsContainer>().DragObjects;

        Assert.InRange(elements.Count, 6, 12);
        Assert.All(areas, area => Assert.Contains(elements, element => element.Tag == area.Tag));
        // Each picture is instantiated just to read its node name, which is the key into Words.
        var words = elements.Select(element => (element.Tag, Word: Words.Get(element.DraggableObject.InstantiateNode().Name))).ToList();
        Assert.Equal(words.Count, words.Select(pair => pair.Word).Distinct().Count());
        Assert.All(words, pair =>
        {
            // Single fails for a word that fits no theme as well as for one that fits two, so the
            // tag has to name the one area that suits it.
            Assert.Equal(pair.Tag, Assert.Single(areas, area => pair.Word.Is(area.Theme)).Tag);
            Assert.False(pair.Word.NeedsNaming, $"{pair.Word} may be called something else.");
        });
    }

    [Fact]
    public void The_tray_slides_in_with_each_picture_and_out_while_it_is_dragged_and_a_miss_comes_back_to_it()
    {
        using var app = Player.InGame("Animals or Food", seed: 5);
        var (mistakes, placed, returns) = (0, 0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<ItemPlacedSignal>().AddListener(() => placed++);
        Signals.Get<ItemReturnToPlasterSignal>().AddListener(() => returns++);
        var tray = app.Find<PlasterMover>();
        var edge = Camera.Main.View.Max.X;

        var element = Waiting(app);
        // At rest the tray's centre is 180 canvas pixels inside the right edge of the view;
        // hidden, it is as far outside. Dividing by PixelsPerUnit turns pixels into world units.
        Assert.Equal(edge - 180 / Canvas.PixelsPerUnit, tray.Node.Position.X, 0.01f);
        var areas = app.FindAll<GridPositionsContainer>();
        var wrong = areas.First(area => area.Node.Tag != element.Tag);
        var right = areas.First(area => area.Node.Tag == element.Tag);

        // Repeated so that a return that works only once is caught. The loop number is also the
        // expected total of both mistakes and returns.
        for (var miss = 1; miss <= 3; miss++)
        {
            app.Down(element);
            app.Move(wrong, seconds: 0.2);
            // The tray has to be checked before the release, while the picture is still held.
            app.Wait(0.35);
            Assert.Equal(edge + 180 / Canvas.PixelsPerUnit, tray.Node.Position.X, 0.01f);
            app.Up();
            // Straight after the release the picture is on its way back and must not yet count as
            // waiting.
            Assert.False(element.IsWaiting);
            Assert.Equal((miss, miss), (mistakes, returns));
            element = Waiting(app);
            Assert.Same(element.Node.Parent, app.Find("Spot"));
        }

        app.Drag(element, onto: right);
        app.WaitUntil(() => placed == 1, seconds: 2);
        app.Wait(0.2);
        Assert.Equal(new Vector2(SortByCategoryScene.Placed), element.Node.Scale);
        Assert.NotSame(element, Waiting(app));
        Assert.Equal(3, mistakes);
    }

    [Fact]
    public void An_area_fills_its_spots_in_order_and_then_starts_again_at_the_first()
    {
        using var app = Player.Bare();
        Node[] spots = [new("a"), new("b"), new("c")];
        var area = new Node("Area").With(new GridPositionsContainer(spots)).Get<GridPositionsContainer>();

        // Every call moves the area on by one, so four calls on three spots give a, b, c and a
        // again.
        Assert.Equal([.. spots, spots[0]], Enumerable.Range(0, 4).Select(_ => area.GetNextPosition()));
        // An area without spots answers null instead of failing.
        Assert.Null(new Node("Bare").With(new GridPositionsContainer([])).Get<GridPositionsContainer>().GetNextPosition());
    }

    [Fact]
    public void The_last_picture_ends_the_game()
    {
        using var app = Player.InGame("Farm or Sea", seed: 2);
        app.Solve();
        Assert.True(app.GameHasEnded);
        Assert.Empty(app.FindAll<ColliderChecker>(element => element.IsWaiting));
    }

    /// <summary>
    /// Asks for both conditions at once, so that a caller can measure the tray or start a drag
    /// without meeting it halfway.
    /// </summary>
    private static ColliderChecker Waiting(Player app)
    {
        app.WaitUntil(() => app.Has<ColliderChecker>(element => element.IsWaiting) && app.Find<PlasterMover>().IsIn, seconds: 5);
        return app.Find<ColliderChecker>(element => element.IsWaiting);
    }
}
