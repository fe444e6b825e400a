/*
 * Plays the puzzles whose pieces are handed out on a tray and fly to holes or outlines on a board.
 * The tests follow a piece from the tray to its place and check the spoken lines, the tray's
 * movements, the holes shown, faulty content and the release of loaded assets. NextPiece sets the
 * pace for several of them: it waits until the tray offers a piece, and a test that plays it calls
 * again for the next.
 */
using Sprindle.Assets.Registries;
using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using Holes = Sprindle.Games.WordsPuzzles.Puzzle.Engine;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

namespace Sprindle.Tests.Games.WordsPuzzles;

public class TrayPuzzleTests
{
    [Theory]
    [InlineData("Circle Puzzle", "puzzles/shapes shapes/circle words/ball words/wheel words/cookie puzzles/basketball")]
    [InlineData("Number 3 Puzzle", "puzzles/number numbers/3 numbers/1 numbers/2 puzzles/3-ducks")]
    [InlineData("Puzzle 2 minus 1", "puzzles/take-away numbers/2 numbers/1 puzzles/2-cupcakes signs/minus numbers/1 "
        + "puzzles/1-cupcake signs/equals numbers/1 puzzles/1-cupcake puzzles/2-minus-1")]
    [InlineData("Letter C Puzzle",
        "puzzles/abc letters/C puzzles/C-is-for words/cat puzzles/C-is-for words/car puzzles/C-is-for words/cake")]
    public void Says_its_lines_in_order_before_it_ends(string name, string lines)
    {
        using var app = Player.InGame(name);
        app.Wait(8);

        app.Solve();

        string[] expected = [.. lines.Split(' ').Select(line => $"voice/{line}")];
        Assert.Equal(expected, app.Spoken.Take(expected.Length));
    }

    [Fact]
    public void A_piece_is_played_by_a_tap_or_let_go_anywhere_and_lands_only_once()
    {
        using var app = Player.InGame("Red Puzzle");
        var dragged = NextPiece(app);
        // Let go at a point that is not the piece's place; it must find its own way there all the
        // same.
        app.Drag(dragged.Node, onto: (1300, 900));
        var tapped = NextPiece(app);

        var pixel = Camera.Main.WorldToScreen(dragged.Node.Position);
        // The camera and the click count y from opposite edges, so it is flipped: on a screen 1000
        // high, 300 becomes 700.
        app.Click(pixel.X, app.Run.ScreenSize.Y - pixel.Y);
        app.Wait(1);
        // Tapping a landed piece must not play the one on the tray, which is still waiting.
        Assert.Same(tapped, app.PieceOnTray());
        app.Click(tapped.Node);
        NextPiece(app);

        // Two pieces have landed and a third lies on the tray; a piece that landed twice would
        // upset this count.
        Assert.Equal(3, app.FindAll<IPuzzlePiece>().Count);
        Assert.All([dragged, tapped], piece => Assert.True(Vector2.Distance(piece.Place.Position, piece.Node.Position) < 0.01f));
    }

    [Fact]
    public void Five_and_five_make_ten_and_the_tray_hides_off_screen_after_every_flip_and_keeps_clear_of_the_hero()
    {
        using var app = Player.InGame("Puzzle 5 plus 5", arrange: player => player.AdvanceTo(LocationType.Beach, passed: 0));
        List<int> sides = [];
        var hero = app.Find<HeroLoaderInGame>().Node.FindNode("Whole")!.WorldRect;

        // Three number pieces, 5, 5 and 10, and as many things as they add up to, 20, make 23
        // moves.
        for (var move = 0; move < 3 + 20; move++)
        {
            var piece = NextPiece(app);
            var tray = app.Find("Tray picture/Card");
            // The sign of x tells on which side of the board the tray stands for this piece.
            sides.Add(MathF.Sign(piece.Node.X));
            Assert.False(tray.WorldRect.Overlaps(app.Find("Board").WorldRect));
            Assert.False(tray.WorldRect.Overlaps(hero), $"The tray stands before the hero at move {move}.");
            app.Drag(piece.Node, onto: piece.Place, seconds: 0.5);
            // From the second move on, the tray must be out of view once the piece has been
            // dropped.
            Assert.False(move > 0 && tray.WorldRect.Overlaps(Camera.Main.View), $"The tray shows after move {move}.");
        }

        // Keeps a side only where it differs from the one before, so 1, 1, -1, -1, 1 becomes 1,
        // -1, 1. Four entries therefore mean three changes of side.
        Assert.Equal([1, -1, 1, -1], sides.Where((side, index) => index == 0 || side != sides[index - 1]));
        Assert.Contains("10", app.Texts);
        app.WaitUntil(() => app.GameHasEnded);
    }

    /// <summary>
    /// An equation shows its result as well: 2 plus 3 has three numbers and 2 + 3 + 5 = 10 things,
    /// while a single number has one numeral and its own count.
    /// </summary>
    [Theory]
    [InlineData("Puzzle 2 plus 3", 3, 2 + 3 + 5)]
    [InlineData("Number 4 Puzzle", 1, 4)]
    [InlineData("Number 10 Puzzle", 1, 10)]
    public void A_counting_board_shows_the_holes_of_all_its_numbers_and_things_before_the_first_piece_lands(
        string name, int numbers, int things)
    {
        using var app = Player.InGame(name);
        NextPiece(app);

        // No piece has landed yet, so every look on the board is a hole.
        var board = app.Find("Board");
        // The type argument separates the two kinds of hole: string for the numerals, Sprite for
        // the things. Wrappers outside the board, such as those on a tray, are left out.
        int Holes<T>() => app.FindAll<Holes.BaseWrapper<T>>(hole => hole.Node.IsUnder(board)).Count;

        Assert.Equal(numbers, Holes<string>());
        Assert.Equal(things, Holes<Sprite>());
    }

    /// <summary>
    /// Two ways to be unfillable: one thing too few, or a fourth that names nothing known.
    /// </summary>
    [Theory]
    [InlineData("ball wheel")]
    [InlineData("ball wheel cookie nothing")]
    public void A_puzzle_that_cannot_be_filled_is_logged_and_not_won(string things)
    {
        using var app = Player.InGame("Circle Puzzle");
        // Announced before the load, because the error is part of what this test wants to see.
        app.ExpectError();
        DraggableItem[] pieces = [.. things.Split(' ').Select(thing => new DraggableItem(thing))];

        GameLoader.LoadGame(new ShapesPuzzleGameData(new() { GameTextId = "circle", DraggablePuzzleItems = pieces })
        {
            GameType = GameType.PuzzleShapes,
            TaskTerm = "puzzles/shapes",
        });
        app.WaitForSceneChange();
        app.Wait(10);

        Assert.Contains(app.Log, entry => entry.Level == LogLevel.Error);
        // Ten seconds on, the game must not have ended: a board with nothing left to play is not a
        // win.
        Assert.False(app.GameHasEnded);
    }

    [Fact]
    public void A_tapped_letter_flies_to_its_outline_as_a_tapped_piece_does_in_the_other_puzzles()
    {
        using var app = Player.InGame("Letter A Puzzle");
        var letter = NextPiece(app);

        app.Click(letter.Node);
        app.Wait(1.5);

        Assert.True(Vector2.Distance(letter.Place.Position, letter.Node.Position) < 0.01f, $"{letter.Node.Position}");
        Assert.NotSame(letter, app.PieceOnTray());
    }

    [Fact]
    public void A_letter_that_misses_comes_back_and_only_its_own_line_brings_the_next_piece()
    {
        using var app = Player.InGame("Letter A Puzzle");
        var letter = NextPiece(app);
        // Plays a voice line that has nothing to do with the puzzle. Its end must not be mistaken
        // for the letter's own line and bring out another piece.
        GameSoundsCollectionToPlay.PlaySounds(Words.Get("cat").Voice);

        // The second outline belongs to another letter, so this is a miss even though the drop
        // lands on an outline.
        app.Drag(letter.Node, onto: app.FindAll("Outline place")[1]);
        app.Wait(3);
        Assert.Same(letter, Assert.Single(app.FindAll<IPuzzlePiece>()));
        Assert.Same(letter, app.PieceOnTray());
        // Back on the tray, the letter must also have its tray size again, not the size it had
        // when carried.
        Assert.Equal(PuzzleTray.PieceSize, letter.Node.Size.X, 0.1);
        Assert.Single(app.Heard, Feedback.IsEncouragement);

        app.Solve(moves: 2);
        // The same trap after two landings: with a foreign line sounding, the third piece must
        // still come.
        GameSoundsCollectionToPlay.PlaySounds(Clips.Get("voice/signs/plus"));
        app.WaitUntil(() => app.FindAll<IPuzzlePiece>().Count == 3);
        Assert.Contains("voice/words/apple", app.Heard);
        // A landed letter must not catch the pointer, or it could take touches meant for the
        // pieces that follow.
        Assert.NotSame(letter.Node, Pointer.Current.HitAt(Camera.Main.WorldToScreen(letter.Node.Position)));
    }

    [Theory]
    [InlineData("Puzzle 2 plus 3")]
    [InlineData("Number 4 Puzzle")]
    [InlineData("Letter B Puzzle")]
    public void Releases_all_that_it_loaded(string name)
    {
        using var app = Player.Bare();
        // The query is lazy and runs anew at each call, so the two assertions see the counts
        // before and after the disposal.
        IEnumerable<string> Held() => Content.Entries.Select(entry => entry.Id).Where(id => ContentHandle.CountOf(id) > 0);
        var model = app.Await(Catalogue.Get(name).Data.AssetsModel!.LoadAsync([]));
        // Without this, a model that loaded nothing would pass the final check.
        Assert.NotEmpty(Held());

        model.Dispose();

        Assert.Empty(Held());
    }

    private static IPuzzlePiece NextPiece(Player app)
    {
        app.WaitUntil(() => app.PieceOnTray() is not null);
        // Two more steps after the piece appears, before it is handed to the test.
        app.Step(2);
        return app.PieceOnTray()!;
    }
}
