/*
 * Checks by measurement that screens, popups and game boards can be read and hit: the tests open
 * them in a simulated app, take the rectangles and text sizes of their nodes, and compare them
 * with each other, the screen's edges and minimum sizes. Rectangles are in world units, and
 * Canvas.PixelsPerUnit converts between these and pixels. The games come from the catalogue, which
 * the helpers read inside a short-lived bare player that is closed before the test opens its own.
 */
using Sprindle.Children.Rewards;
using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Playing.Features;
using Sprindle.Playing.Tours;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Games.Framework.Menu;
using Sprindle.Scenes.Games.WordsPuzzles.Maze;
using Sprindle.Scenes.LearningPath;
using Sprindle.Scenes.Minigames.JigsawPuzzle;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.DragDrop.Drag;
using DragAndDrop = Sprindle.Games.WordsPuzzles.Maze.DragAndDrop;

namespace Sprindle.Tests.Look;

public sealed class LayoutTests
{
    public static TheoryData<string> Kinds()
    {
        using var app = Player.Bare();
        // Several games can share a kind, hence Distinct. The spread fills the list before the
        // player is disposed, so nothing is read from the catalogue afterwards.
        return [.. Catalogue.All.Select(game => game.Kind.Name).Distinct()];
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void Menus_and_popups_can_be_hit_and_read(string language)
    {
        using var app = Player.BeforeAnyScene();
        // Flaws are collected at each stop that the visit yields, while that screen is up.
        // Gathering the stops first and checking afterwards would only examine the last screen.
        Assert.Empty(WordyScreens.Visit(app, language).SelectMany(_ => app.Flaws()).ToList());
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void Every_game_name_fits_on_its_tile_and_on_the_path_card(string language)
    {
        using var app = Player.Bare();
        Localization.TrySetLanguage(language);
        MenuTiles.Blank(Kit.Patch(0, 0, Color.White), out var tile);
        var card = LevelCard.Title().Get<Label>();
        // This query and the next are lazy and run inside the assertions below, so the player must
        // still be open there. Both write to the same tile label, which does no harm because each
        // name is set just before it is measured.
        var spilling = Catalogue.All.Select(game => game.Data.GameName).Where(name => new[] { tile, card }.Any(label =>
        {
            label.Text = name;
            return label.TextSize.X > label.Node.Size.X || label.TextSize.Y > label.Node.Size.Y;
        }));
        // On the tiles every name is of one size: a long one takes two lines rather than smaller type.
        var smaller = Catalogue.All.Select(game => game.Data.GameName).Where(name =>
        {
            tile.Text = name;
            // The fitted size drops below the nominal one when the label had to shrink its text.
            return tile.FittedFontSize < tile.FontSize;
        });

        Assert.Empty(spilling);
        Assert.Empty(smaller);
    }

    [Fact]
    public void The_title_of_a_popup_on_a_place_sits_clear_of_the_top_bar_behind_it()
    {
        using var app = RewardStops.Approaching(LocationType.Beach, isFinished: false);
        // Gives the reward list a medal before the path opens, for the second popup measured
        // below.
        RewardRepositoryFactory.GetInstance().Add("medals/prek2/beach");
        app.ResumePath();
        app.WaitForOffer();
        // Only the parts of the bar that are showing count. Each rectangle is stretched downwards
        // by the depth of a slab's lip, which its own bounds leave out, and the list is fixed now,
        // before the popups change.
        var bar = app.Find("Top bar").Children.Where(part => part.IsActiveInTree).Select(part => part.WorldRect)
            .Select(rect => rect with { Min = rect.Min - new Vector2(0, Slab.LipDepth / Canvas.PixelsPerUnit) }).ToList();
        var prize = app.Find("Choice/Banner").WorldRect;

        // The first popup has to go before Rewards can be tapped; its title's rectangle was kept
        // above, so both titles are compared with the bar at the end.
        app.Click("Close");
        app.Wait(0.5);
        app.Click("Rewards");
        app.Wait(1);
        var medals = app.Find("Reward list/Banner").WorldRect;

        Assert.All(bar, part => Assert.False(part.Overlaps(prize) || part.Overlaps(medals), $"{part} lies under a title."));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void The_doors_of_the_menu_name_themselves_in_one_size_clear_of_their_windows_and_feet(string language)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        // Set before the menu opens, so that the doors are built with names in this language.
        Localization.TrySetLanguage(language);
        app.Open(SceneType.MainMenu);
        app.Wait(1.5);
        var doors = app.Find("Home").FindBelow<RowLayout>()!.Node.Children;
        var names = doors.Select(door => door.FindNode("Name")!.Get<Label>()).ToList();

        Assert.Equal(5, names.Count);
        // Adding the nominal size means that one size for all is not enough: it must also be the
        // full one. Five names at 36 with a nominal 40 would give two distinct values and fail.
        Assert.Single(names.Select(name => name.FittedFontSize).Append(names[0].FontSize).Distinct());
        Assert.All(doors.Zip(names), pair =>
        {
            var (door, name) = pair;
            // The label's node may be larger than its words, so the rectangle of the text itself
            // is rebuilt around the node's centre.
            var text = Rect.Around(name.Node.WorldRect.Center, name.TextSize / Canvas.PixelsPerUnit);
            var (face, window) = (door.WorldRect, door.FindNode("Face")!.Children[0].WorldRect);
            var margin = 12 / Canvas.PixelsPerUnit;
            // Growing by a negative margin shrinks the face, so the text must keep 12 pixels from
            // its edges and lie as far below the window's lower edge.
            Assert.True(face.Grown(-margin).Contains(text) && text.Max.Y < window.Min.Y - margin, $"{name.Text} crowds its tile.");
        });
    }

    [Theory]
    [InlineData("Sort into groups")]
    [InlineData("Cut-outs")]
    [InlineData("Phonics")]
    public void A_tray_that_slides_in_from_the_right_stands_whole_inside_the_margins_clear_of_Tumlo_and_its_piece_on_it(
        string kind)
    {
        using var app = Player.InGame(GameOfKind(kind, Enumerable.Last));
        // Lets the tray finish sliding in, since its resting place is what gets measured.
        app.Wait(1.5);
        var tray = app.Find("Tray").FindBelow<Slab>()!.Node.WorldRect;
        // The piece's extent is the union of everything drawn in it, so a part that sticks out of
        // its main node counts too. Aggregate throws on an empty sequence, so a piece with nothing
        // drawn fails here.
        var piece = app.Find("Tray").FindBelow<DragEvents>()!.Node.Subtree().Where(node => node.Find<Graphic>() is not null)
            .Select(node => node.WorldRect).Aggregate((all, one) => all.Union(one));

        Assert.False(tray.Overlaps(app.Find("Ask Tumlo").WorldRect));
        Assert.True(Camera.Main.View.Grown(-30 / Canvas.PixelsPerUnit).Contains(tray), $"The tray of {kind} runs past the edge.");
        Assert.True(tray.Contains(piece), $"The piece {piece} of {kind} hangs over its tray {tray}.");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_fullest_board_of_a_kind_can_be_hit_and_read_and_has_its_way_back_top_left(string kind)
    {
        using var app = Player.InGame(GameOfKind(kind, Enumerable.Last));
        app.Wait(0.6);

        Assert.Empty(app.Flaws());
        // The point is a share of the screen measured from the bottom left: at 1920 by 1080 it is
        // about (104, 980), near the top left corner. The hit test returns what a tap would reach
        // there, so a button that is covered fails, as does an empty spot, which gives null.
        Assert.Equal("Back", Pointer.Current.HitAt(app.Run.ScreenSize * new Vector2(0.054f, 0.907f))?.Name);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_hero_and_Tumlo_stand_apart_and_a_board_that_fills_the_middle_clear_of_both(string kind)
    {
        using var app = Player.InGame(GameOfKind(kind, Enumerable.First));
        app.Wait(0.6);
        // A spot without a node named Whole gives null, which OfType drops, so a game may yield
        // two figures, one or none.
        var figures = app.FindAll<HeroLoaderInGame>().Select(hero => hero.Node).Concat(app.FindAll("Tumlo's spot"))
            .Select(figure => figure.FindNode("Whole")).OfType<Node>().Select(Drawn).ToList();
        var boards = app.FindAll("Table/Card").Concat(app.FindAll("Game/Board")).Select(card => card.WorldRect);

        // The figures are compared only when exactly two were found; a game that shows one of them
        // has nothing to compare.
        Assert.False(figures.Count == 2 && figures[0].Overlaps(figures[1]), $"In {kind} the hero and Tumlo overlap.");
        // A game without a node of either board name passes here, as the list is then empty.
        Assert.DoesNotContain(boards, board => figures.Any(board.Overlaps));

        // What a figure's limbs cover, as they stand.
        static Rect Drawn(Node whole) => whole.Subtree().Where(part => part.Find<Image>() is { IsRunning: true, Sprite: not null })
            .Select(part => part.WorldRect).Aggregate((one, other) => one.Union(other));
    }

    [Theory]
    [MemberData(nameof(GamesOfKind), "Animal jigsaw")]
    public void Every_part_of_an_animal_waits_on_screen_sharp_in_a_slot_large_enough_to_take_over_the_animal_s_outline(string game)
    {
        using var app = Player.InGame(game);
        app.Wait(6.2);

        // The bound keeps a part that never settles from looping forever. Animals with fewer parts
        // leave early through the break, and any part left over is caught after the loop.
        for (var batch = 0; batch < AnimalJigsawScene.MostParts / AnimalJigsawScene.Slots; batch++)
        {
            // Asked anew in each round, because placing one batch brings the next into the slots.
            var waiting = app.FindAll<ItemPositionCheckerDrag>(part => !part.IsPlaced);
            if (waiting.Count == 0)
                break;

            Assert.InRange(app.Find("Board/Parts/Outline").Get<Image>().Alpha, 0.2f, 0.3f);
            foreach (var part in waiting)
            {
                // Both the waiting part and the place in its slot must be large enough to hit and
                // lie wholly on screen.
                foreach (var target in new[] { part.Node, part.Node.Parent!.FindNode("Place")! })
                {
                    var (rect, size) = (target.WorldRect, target.WorldRect.Size * Canvas.PixelsPerUnit);
                    Assert.True(MathF.Min(size.X, size.Y) >= 120, $"{game}: {target} is {size} px.");
                    Assert.True(Camera.Main.View.Contains(rect), $"{game}: {target} is cut by the screen's edge.");
                }

                // Drawn from pixels of its own, not enlarged, so that its edges stay sharp.
                var (shown, picture) = (part.Node.WorldRect.Size * Canvas.PixelsPerUnit, part.Node.Get<Image>().Sprite!.Size);
                // A ratio of 1 means one screen pixel for each pixel of the picture. A 200 pixel
                // picture shown at 210 gives 1.05 and passes, while 220 gives 1.1 and would look
                // blurred.
                Assert.InRange(MathF.Min(shown.X / picture.X, shown.Y / picture.Y), 0.9f, 1.05f);

                app.Drag(part, onto: part.PairObject!);
                app.Wait(0.3);
            }
        }

        // Without a filter this also covers the parts already placed: once the animal is whole,
        // the separate parts and the outline must both be gone.
        Assert.Empty(app.FindAll<ItemPositionCheckerDrag>());
        Assert.False(app.Has("Board/Parts/Outline"));
    }

    [Fact]
    public void Tumlo_stands_clear_of_the_mat_and_of_every_map_and_the_mouse_and_his_food_lie_whole_and_apart_on_the_mat()
    {
        using var app = Player.InGame(GameOfKind("Maze", Enumerable.Last));
        app.Wait(0.5);
        var tumlo = app.Find("Tumlo's spot").FindNode("Whole")!.WorldRect;
        var grids = MazeGames.All().SelectMany(maze => maze.Maps).Prepend(MazeMaps.Tutorial);
        // The list matters: the maps are walked several times below, and a lazy query would build
        // new nodes on each walk. The tutorial comes first, so it is Map 0 in the messages.
        var maps = grids.Select((grid, index) => MazeMaps.Build($"Map {index}", grid)).ToList();
        var mat = MazeScene.Background();

        // His whole sheet, which all his moves keep within.
        var under = from maze in maps.Prepend(mat)
                    from part in maze.Subtree()
                    where part.Find<Graphic>() is not null && part.WorldRect.Overlaps(tumlo)
                    select $"{maze.Name}: {part.Name}";

        // Guards the next check, since an empty rectangle would overlap nothing and let every map
        // pass.
        Assert.NotEqual(default, tumlo);
        Assert.Empty(under.Distinct());

        // The mouse, by his sheet too, wherever the way takes him; and food laid on two spots of a map, each on its disc.
        var (grass, mouse) = (mat.FindNode("Grass")!.WorldRect.Grown(-0.08f), Cast.Mouse(MazeScene.HeroHeight));
        var food = app.FindAll<DragAndDrop>()[0].Node;
        foreach (var part in new[] { food, food.FindBelow<Image>()!.Node })
        {
            var size = part.WorldRect.Size * Canvas.PixelsPerUnit;
            Assert.True(MathF.Min(size.X, size.Y) >= 120, $"The food's {part.Name} is {size} px.");
        }

        // The tray between the mat's lip and the screen's edge, clear of both; the tray and every way in the mat's middle.
        var (tray, lip) = (app.Find("Tray").WorldRect, mat.FindNode("Lip")!.WorldRect);
        // The camera's view reaches DefaultHalfHeight below zero, so adding that to the tray's
        // lower edge gives its gap to the screen's edge. With a half height of 5, an edge at -4.5
        // leaves half a unit, which must come to at least 40 pixels.
        Assert.True(tray.Max.Y < lip.Min.Y && (tray.Min.Y + Camera.DefaultHalfHeight) * Canvas.PixelsPerUnit >= 40,
            $"The tray {tray} against the mat's lip {lip}.");
        Assert.Equal(grass.Center.X, tray.Center.X, 0.01f);
        foreach (var map in maps)
        {
            var steps = map.Subtree().Where(node => node.Find<PathPoint>() is not null).ToList();
            var (xs, ys) = (steps.Select(step => step.Position.X).ToList(), steps.Select(step => step.Position.Y).ToList());
            // The middle is taken between the outermost steps, not as an average, so a way with
            // many steps on one side is still centred. Steps at -3, 1 and 3 have their middle at
            // 0.
            Assert.Equal(grass.Center.X, (xs.Min() + xs.Max()) / 2, 0.01f);
            Assert.Equal(MazeMaps.Middle, (ys.Min() + ys.Max()) / 2, 0.01f);
            Assert.Empty(steps.Where(step => !grass.Contains(Standing(step))).Select(step => $"{map.Name}: {step.Name}"));
            var spots = steps.Where(step => step.Find<PathSpotPoint>() is not null).Select(step => step.Position).ToList();
            // Skipping i + 1 compares each pair of spots once and none with itself. A distance of
            // at least one food's width leaves room for food on both, and a map with fewer than
            // two spots has no pair to check.
            Assert.All(spots.SelectMany((one, i) => spots.Skip(i + 1).Select(other => Vector2.Distance(one, other))),
                apart => Assert.True(apart >= food.WorldRect.Width, $"{map.Name}: two spots {apart} apart."));
        }

        Rect Standing(Node step)
        {
            // One mouse is moved from step to step, so its rectangle must be read at once, before
            // the next call moves it.
            mouse.Position = step.Position;
            return mouse.WorldRect;
        }
    }

    public static TheoryData<string> GamesOfKind(string kind)
    {
        using var app = Player.Bare();
        return [.. OfKind(kind).Select(game => game.Name)];
    }

    /// <summary>The name of a game of a kind, picked from the catalogue's games of that kind, easiest first.</summary>
    private static string GameOfKind(string kind, Func<IEnumerable<GameEntry>, GameEntry> pick)
    {
        // The pick runs while the player is open and only the name leaves, so the caller can start
        // its own player. First and Last throw on an empty sequence, so a misspelt kind fails the
        // test instead of passing unseen.
        using (Player.Bare())
            return pick(OfKind(kind)).Name;
    }

    /// <summary>
    /// Keeps the catalogue's order, on which callers rely when they take the first game as the
    /// easiest and the last as the fullest. It is lazy, so it has to be enumerated while a player
    /// is open.
    /// </summary>
    private static IEnumerable<GameEntry> OfKind(string kind) => Catalogue.All.Where(game => game.Kind.Name == kind);
}
