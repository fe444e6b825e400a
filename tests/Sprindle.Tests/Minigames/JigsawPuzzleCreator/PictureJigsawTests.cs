using System.Xml.Linq;
using SkiaSharp;
using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Scenes.Minigames.JigsawPuzzleCreator;
using Sprindle.Scenes.Widgets;
using Sprindle.Studio;
using Sprindle.Tests.Minigames.JigsawPuzzle;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Tests.Minigames.JigsawPuzzleCreator;

public sealed class PictureJigsawTests
{
    public static TheoryData<string> Jigsaws => [.. PictureJigsawGames.Pictures.Select(game => game.Name)];

    [Theory, MemberData(nameof(Jigsaws))]
    public void No_two_pieces_of_a_picture_look_alike_at_any_level_it_offers(string name)
    {
        using var app = Player.Bare();
        var game = Catalogue.All.Single(game => game.Name == name);
        var picture = game.Content!().Get<JigsawPuzzleCreatorContainer>().JigsawPuzzleAsset.PuzzleTexture;
        foreach (var level in ((JigsawPuzzleData)game.Data).Levels)
        {
            // What a cell shows, whatever its tabs: two of like tabs that showed the same would be told apart by place alone.
            var cells = Cells(picture, level);
            foreach (var (one, other) in cells.SelectMany((one, i) => cells.Skip(i + 1).Select(other => (one, other))))
            {
                var likeness = Likeness.PlainlyDifferent(one.Pixels, other.Pixels);
                Assert.True(likeness > Unlike, $"{name} at {level.Rows} × {level.Columns}: {one.Name} and {other.Name} ({likeness:0.000}).");
            }
        }
    }

    /// <summary>
    /// Each thing drawn on a place stands clear of the others and of the picture's edge, as far as it shows: one that hid
    /// another would leave a piece of two halves, and one at the edge comes out cut on the board.
    /// </summary>
    [Theory, MemberData(nameof(Jigsaws))]
    public void No_thing_in_a_picture_covers_another_or_reaches_its_edge(string name)
    {
        using var app = Player.Bare();
        var picture = PictureJigsawGames.PictureOf(PictureJigsawGames.Pictures.Single(game => game.Name == name).Place);
        var drawing = XElement.Load(Path.Combine(ClipLibrary.AssetsFolder, "pictures", $"{picture}.svg"));
        var size = Sprites.Get(picture).Size;
        var inside = SKRect.Create(EdgeRoom, EdgeRoom, size.X - 2 * EdgeRoom, size.Y - 2 * EdgeRoom);
        var things = (from use in drawing.Descendants(Svg + "use")
                      let href = use.Attributes().Single(attribute => attribute.Name.LocalName == "href").Value.Split(':')
                      where href[0] == "emoji"
                      select (Name: href[1], Box: Shown(use, Sprites.Get($"emoji/{href[1]}")))).ToList();
        Assert.NotEmpty(things);
        foreach (var (thing, box) in things)
            Assert.True(inside.Contains(box), $"{name}: the {thing} at {box} reaches the edge.");
        foreach (var (one, other) in things.SelectMany((one, i) => things.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Box.IntersectsWith(other.Box), $"{name}: the {one.Name} at {one.Box} covers the {other.Name} at {other.Box}.");
    }

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>How near a thing may come to the picture's edge, in its pixels.</summary>
    private const float EdgeRoom = 10;

    /// <summary>The part of a placed picture that shows, in the drawing's units: the box of its pixels that are not near clear.</summary>
    private static SKRect Shown(XElement use, Sprite sprite)
    {
        var pixels = sprite.Pixels!;
        var (width, height) = (pixels.Width, pixels.Height);
        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        Assert.True(pixels.ReadPixels(coverage.PeekPixels()));
        var alpha = coverage.GetPixelSpan();
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (alpha[y * coverage.RowBytes + x] <= 40)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        // As the drawing places it: in the middle of its box, which is as high as its width keeps its shape unless it says.
        var wide = (float)use.Attribute("width")!;
        var high = (float?)use.Attribute("height") ?? wide * height / width;
        var scale = MathF.Min(wide / width, high / height);
        var x0 = (float)use.Attribute("x")! + (wide - width * scale) / 2;
        var y0 = (float)use.Attribute("y")! + (high - height * scale) / 2;
        return new(x0 + left * scale, y0 + top * scale, x0 + right * scale, y0 + bottom * scale);
    }

    [Theory, MemberData(nameof(Jigsaws))]
    public void Every_piece_in_the_tray_is_a_finger_large_each_way_and_clear_of_the_frame_and_the_whole_picture_sends_the_tray_and_the_levels_button_away_and_stands_large_in_the_middle(
        string name)
    {
        using var app = Player.InGame(name);
        app.Wait(0.5);
        var generator = app.Find<PuzzleGenerator>();
        var body = generator.BoardSize / new Vector2(generator.Columns, generator.Rows);
        var layout = PictureJigsawScene.LayoutOf(JigsawAssetLoader.CurrentLevel);
        var edge = layout.TraySize / 2 - new Vector2(4);
        var (state, tray, levels) = (app.Find<GameState>(), app.Find("While playing/Tray"), app.Find("Levels"));
        var shown = app.FindAll<PuzzlePieceDropHandler>();

        // While pieces wait out of sight, those shown take most of the tray: a single column leaves half of it bare. The
        // narrow tray beside the large board is for the cuts that it holds all at once; the wide one holds two columns.
        var filled = shown.Sum(piece => piece.Node.Size.X * piece.Node.Size.Y * piece.Node.Scale.X * piece.Node.Scale.Y)
            / (layout.TraySize.X * layout.TraySize.Y);
        var all = shown.Count == state.PuzzlePiecesCount;
        var columns = shown.Select(piece => MathF.Round(piece.Node.LocalPosition.X)).Distinct().Count();
        Assert.True(all || filled >= 0.6f, $"{name}: {shown.Count} pieces fill {filled:0.00}.");
        Assert.True(all == (layout == PictureJigsawScene.Narrow) && (all || columns >= 2),
            $"{name}: {shown.Count} of {state.PuzzlePiecesCount} pieces in {columns} columns, in a tray {layout.TraySize.X} wide.");
        while (state.CorrectPlacedPieces < state.PuzzlePiecesCount)
        {
            var waiting = app.FindAll<PuzzlePieceDropHandler>(piece => !piece.IsPlaced && !piece.IsFlying);
            Assert.NotEmpty(waiting);
            Assert.True(levels.IsActiveInTree);
            var boxes = waiting.Select(piece =>
            {
                var (at, scale) = (piece.Node.LocalPosition, piece.Node.Scale.X);
                Assert.True(MathF.Min(body.X, body.Y) * scale >= PuzzlePreparation.Finger - 0.01f,
                    $"{name}: {piece.Node.Name} shows {body * scale}.");
                var half = piece.Node.Size * scale / 2;
                Assert.True(Vector2.Abs(at) + half is { X: var x, Y: var y } && x <= edge.X && y <= edge.Y,
                    $"{name}: {piece.Node.Name} at {at}, {half * 2} large, reaches the frame.");
                return (Low: at - half, High: at + half, piece.Node.Name);
            }).ToList();
            foreach (var (one, other) in boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other))))
            {
                Assert.False(one.Low.X < other.High.X && other.Low.X < one.High.X && one.Low.Y < other.High.Y
                    && other.Low.Y < one.High.Y, $"{name}: {one.Name} overlaps {other.Name}.");
            }

            // Long enough for the piece to land and the next that waits to grow into its spot.
            app.Drag(waiting[0], onto: waiting[0].Piece.PuzzlePair.Node);
            app.Wait(0.7);
        }

        app.Wait(0.8);
        Assert.False(tray.IsActiveInTree);
        Assert.False(levels.IsActiveInTree);

        // With the tray gone, the picture leaves no side of the screen bare: it glides to the middle, as large as the
        // large board and a little more.
        var whole = app.Find("Whole picture");
        app.WaitUntil(() => whole.IsActiveInTree, seconds: 10);
        app.Wait(0.8);
        var width = whole.Size.X * whole.Scale.X;
        Assert.True(Vector2.Distance(whole.LocalPosition, PictureJigsawScene.WholeAt) < 1, $"{name}: the picture stands at {whole.LocalPosition}.");
        Assert.True(width >= PictureJigsawScene.Narrow.BoardArea.X, $"{name}: the picture is {width} wide.");
    }

    [Fact]
    public void A_placed_piece_leaves_its_spot_to_the_pieces_after_it_which_glide_up_in_order_and_the_next_that_waits_comes_last()
    {
        using var app = Player.InGame("Forest Jigsaw");
        app.Wait(0.5);
        var before = Shown();
        var spots = before.Select(piece => piece.Node.LocalPosition).ToList();
        Assert.True(before.Count < app.Find<GameState>().PuzzlePiecesCount);

        var placed = before[0];
        app.Drag(placed, onto: placed.Piece.PuzzlePair.Node, seconds: 0.1);
        app.WaitUntil(() => placed.IsPlaced);
        app.Step(2);
        Assert.True(Vector2.Distance(before[1].Node.LocalPosition, spots[0]) > 1, "A piece jumped into the spot left.");
        Assert.True(Vector2.Distance(before[1].Node.LocalPosition, spots[1]) > 1, "The pieces after it stayed.");
        app.Wait(1);

        var after = Shown();
        Assert.Equal([.. before.Skip(1)], after.Take(before.Count - 1));
        Assert.DoesNotContain(after[^1], before);
        Assert.All(after.Zip(spots), pair => Assert.True(Vector2.Distance(pair.First.Node.LocalPosition, pair.Second) < 0.5f));

        // In the order of the spots: by rows from the top, and along each from the left.
        List<PuzzlePieceDropHandler> Shown() => [.. app.FindAll<PuzzlePieceDropHandler>(piece => !piece.IsPlaced)
            .Where(piece => piece.Node.IsActiveInTree)
            .OrderByDescending(piece => MathF.Round(piece.Node.LocalPosition.Y)).ThenBy(piece => piece.Node.LocalPosition.X)];
    }

    [Fact]
    public void A_piece_dropped_far_away_flies_back_keeping_its_shape_and_one_dropped_near_its_place_stays_and_counts_once()
    {
        using var app = Player.InGame("Mountain Jigsaw");
        var ended = 0;
        Signals.Get<LevelCompletedSignal>().AddListener(() => ended++);
        app.Wait(0.5);
        var pieces = app.FindAll<PuzzlePieceDropHandler>();
        Assert.Equal(6, pieces.Count);
        var (piece, other) = (pieces[0], pieces.First(other => Vector2.Distance(
            other.Piece.PuzzlePair.Node.Position, pieces[0].Piece.PuzzlePair.Node.Position) > 2));
        var home = piece.Node.Position;
        Assert.Equal(piece.Node.Scale.X, piece.Node.Scale.Y);
        Assert.True(piece.Node.Scale.X < 1);

        app.Drag(piece, onto: other.Piece.PuzzlePair.Node);
        Assert.False(piece.Node.Get<DragEvents>().IsEnabled);
        app.Wait(0.6);
        Assert.True(Vector2.Distance(home, piece.Node.Position) < 0.01f);
        Assert.Equal(new Vector2(piece.Piece.PositionedScale), piece.Node.Scale);
        Assert.True(piece.Node.Get<DragEvents>().IsEnabled);

        var place = piece.Piece.PuzzlePair.Node.Position;
        app.Drag(piece, onto: place + new Vector2(0.9f, 0));
        app.Wait(0.6);
        Assert.True(piece.IsPlaced);
        Assert.True(Vector2.Distance(place, piece.Node.Position) < 0.01f);
        Assert.False(piece.Node.Get<DragEvents>().IsEnabled);

        // A piece told of twice is counted once; the picture is praised once, when the last piece is in.
        Signals.Get<PieceCorrectSignal>().Dispatch(piece.Piece);
        var state = app.Find<GameState>();
        Assert.Equal(1, state.CorrectPlacedPieces);
        foreach (var rest in pieces.Where(rest => !rest.IsPlaced))
        {
            app.Drag(rest, onto: rest.Piece.PuzzlePair.Node);
            app.Wait(0.5);
        }

        Signals.Get<PieceCorrectSignal>().Dispatch(piece.Piece);
        Assert.Equal(1, ended);
        app.WaitUntil(() => app.GameHasEnded, seconds: 15);
        Assert.Equal(["voice/jigsaws/mountain-1", "voice/jigsaws/mountain-2"],
            app.Spoken.Where(clip => clip.StartsWith("voice/jigsaws/mountain-", StringComparison.Ordinal)));

        // Played again, the game comes back whole, with its tray and the levels button.
        app.WaitUntil(() => app.CanReach("Play again"), seconds: 5);
        app.Click("Play again");
        app.WaitForSceneChange();
        app.Wait(0.6);
        Assert.True(app.Find("While playing/Tray").IsActiveInTree);
        Assert.True(app.CanReach("Levels"));
        Assert.Equal(6, app.FindAll<PuzzlePieceDropHandler>().Count);
    }

    [Fact]
    public void The_panel_shows_the_picture_cut_at_a_level_and_picking_that_level_starts_the_game_again_cut_at_it()
    {
        using var app = Player.InGame("Desert Jigsaw");
        app.Wait(0.5);
        var setter = app.Find<LevelSetterPanel>();

        // With nothing shown there is nothing to pick.
        setter.SetLevel();
        app.Wait(0.5);
        Assert.Same(setter, app.Find<LevelSetterPanel>());

        app.Click("Levels");
        app.Wait(0.6);
        Assert.Equal(6, Previewed(app));
        Assert.Equal(["Level 2"], Lit(app));
        Assert.Equal("voice/jigsaws/levels", app.Spoken.Last());
        app.Click("Level 3");
        Assert.Equal(["Level 3"], Lit(app));
        Assert.Equal("voice/numbers/9", app.Spoken.Last());
        var first = app.FindAll<PuzzlePiece>(piece => piece.Node.Name.StartsWith("place", StringComparison.Ordinal)
            && piece.Node.Parent!.Name == "Preview pieces");
        Assert.Equal(9, first.Count);
        app.Click("Level 3");
        Assert.All(first, piece => Assert.False(piece.IsDestroyed));

        app.Click("Level 1");
        Assert.Equal(4, Previewed(app));
        Assert.Equal(["Level 1"], Lit(app));
        app.Click("Play level");
        app.WaitUntil(() => app.FindAll<PuzzlePieceDropHandler>().Count == 4 && app.Find<LevelSetterPanel>() != setter, 5);
        app.Wait(0.5);

        // A second tap on the button, which the dim now covers, leaves the panel sliding in whole.
        app.Click("Levels");
        app.Click("Levels");
        app.Wait(0.6);
        var opener = app.Find<LevelPanelOpener>();
        var dim = app.Find("Level panel/Dim").Get<Box>();
        Assert.True(opener.IsOpen);
        Assert.Equal(4, Previewed(app));
        Assert.Equal(["Level 1"], Lit(app));
        Assert.True(dim is { FreezesBehind: true, CatchesPointer: true, Alpha: > 0.5f }, $"{dim.Alpha}");

        // The game behind the dim keeps still: a touch there takes no piece, and sends the panel away.
        var loose = app.FindAll<PuzzlePieceDropHandler>()[0];
        var waiting = loose.Node.Position;
        app.Drag(loose, onto: loose.Piece.PuzzlePair.Node);
        app.Wait(0.6);
        Assert.False(opener.IsOpen);
        Assert.Equal(waiting, loose.Node.Position);
        Assert.False(dim.CatchesPointer);
    }

    [Fact]
    public void The_panel_lets_go_of_the_pictures_of_each_cut_it_has_left()
    {
        using var app = Player.InGame("Desert Jigsaw");
        app.Wait(0.5);
        app.Click("Levels");
        app.Wait(0.6);
        var first = Cut();
        Assert.All(first, sprite => Assert.NotNull(sprite.Pixels));

        app.Click("Level 3");
        app.Wait(0.1);
        Assert.All(Cut(), sprite => Assert.NotNull(sprite.Pixels));
        Assert.All(first, sprite => Assert.Null(sprite.Decoded));

        List<Sprite> Cut() => [.. app.FindAll<PuzzlePiece>(piece => piece.Node.Parent!.Name == "Preview pieces")
            .Select(piece => piece.Image.Sprite!)];
    }

    /// <summary>
    /// A piece has the pixels that its place shows, not the picture's: the panel shows its cut smaller than the board does,
    /// and a piece painted smaller shows all that the larger one does.
    /// </summary>
    [Fact]
    public void A_piece_is_painted_as_large_as_it_is_shown_on_the_board_and_in_the_panel()
    {
        using var app = Player.InGame("Desert Jigsaw");
        app.Wait(0.5);
        app.Click("Levels");
        app.Wait(0.6);
        var places = app.FindAll<PuzzlePiece>(piece => piece.Node.Name.StartsWith("place", StringComparison.Ordinal));
        var (board, panel) = (places.Where(piece => piece.Node.Parent!.Name == "Places").ToList(),
            places.Where(piece => piece.Node.Parent!.Name == "Preview pieces").ToList());
        Assert.NotEmpty(board);
        Assert.NotEmpty(panel);
        Assert.All(places, piece => Assert.True(Vector2.Distance(piece.Node.Size, piece.Image.Sprite!.Size) < 0.01f,
            $"{piece.Node.Name} is shown {piece.Node.Size} large and painted {piece.Image.Sprite!.Size}"));
        Assert.True(panel[0].Image.Sprite!.Size.X < board[0].Image.Sprite!.Size.X);

        var picture = Sprites.Get("jigsaws/desert");
        var (cell, sides) = (new Rect(new(256, 144), new(256, 144)), new PieceSides(1, -1, 1, -1));
        var whole = JigsawCut.Piece(picture, cell, sides, "whole").Pixels!;
        var smaller = JigsawCut.Piece(picture, cell, sides, "smaller", shownAt: 0.5f).Pixels!;
        Assert.Equal(whole.Width / 2, smaller.Width, tolerance: 1);
        Assert.True(Likeness.PlainlyDifferent(whole, smaller) < 0.01f, $"{Likeness.PlainlyDifferent(whole, smaller)}");
    }

    [Fact]
    public void A_picture_that_cannot_be_cut_leaves_no_pieces_and_the_way_back_open()
    {
        using var app = Player.InGame("Beach Jigsaw");
        app.Wait(0.5);
        var maker = app.Find<JigsawPuzzleMaker>();
        var created = 0;
        maker.PuzzleCreated += () => created++;
        using var tiny = SKImage.Create(new SKImageInfo(1, 1));
        app.Find<PuzzleGenerator>().DestroyPieces();
        maker.CreatePuzzle(new(5, 4, 4), new(new Sprite(tiny, "tiny"), []));
        app.Wait(0.2);

        Assert.Equal(0, created);
        Assert.Empty(app.FindAll<PuzzlePieceDropHandler>());
        Assert.Contains(app.Log, entry => entry.Message.Contains("could not be cut", StringComparison.Ordinal));
        Assert.True(app.CanReach("Back"));
    }

    [Fact]
    public void Cutting_leaves_the_runs_own_chance_as_it_was()
    {
        int Draw(bool cuts)
        {
            using var app = Player.InGame("Beach Jigsaw", seed: 4);
            app.Wait(0.5);
            if (cuts)
                app.Find<PuzzleGenerator>().CreatePuzzleFromImage(Sprites.Get("jigsaws/beach"));
            return Run.Current.Random.Next();
        }

        Assert.Equal(Draw(cuts: false), Draw(cuts: true));
    }

    /// <summary>The pieces of a picture at a level, as the cutter makes them.</summary>
    public static List<Sprite> Cut(Sprite picture, LevelComplexity level, Random chance, bool tabs = true)
    {
        var sides = JigsawCut.Sides(level.Columns, level.Rows, chance, tabs);
        var cell = picture.Size / new Vector2(level.Columns, level.Rows);
        return [.. from y in Enumerable.Range(0, level.Rows)
                   from x in Enumerable.Range(0, level.Columns)
                   select JigsawCut.Piece(picture, new(cell * new Vector2(x, y), cell), sides[y, x], $"piece {x}x{y}")];
    }

    /// <summary>
    /// Below this share of plainly different pixels two pictures look alike: two cells of a plain or starry sky differ in under
    /// 0.02 of theirs, two that show different things in over 0.08.
    /// </summary>
    public const float Unlike = 0.05f;

    /// <summary>What each cell of a picture shows at a level.</summary>
    public static List<(string Name, SKImage Pixels)> Cells(Sprite picture, LevelComplexity level)
    {
        var whole = picture.Pixels!;
        var cell = new Vector2(whole.Width, whole.Height) / new Vector2(level.Columns, level.Rows);
        return [.. from y in Enumerable.Range(0, level.Rows)
                   from x in Enumerable.Range(0, level.Columns)
                   select ($"cell {x}x{y}", whole.Subset(SKRectI.Create((int)(x * cell.X), (int)(y * cell.Y), (int)cell.X, (int)cell.Y)))];
    }

    /// <summary>The level chips lit as the one shown.</summary>
    private static List<string> Lit(Player app) =>
        [.. app.Find("Level buttons").Children.Where(chip => chip.Get<Slab>().Color == Palette.Sun).Select(chip => chip.Name)];

    private static int Previewed(Player app) => app.FindAll<PuzzlePiece>(piece => piece.Node.Parent!.Name == "Preview pieces").Count;
}
