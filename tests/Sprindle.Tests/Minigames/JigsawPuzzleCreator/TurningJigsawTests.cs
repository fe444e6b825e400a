/*
 * Checks jigsaws whose pieces lie in their places but turned, and are tapped upright. One test
 * reads the picture of each catalogued turning jigsaw cell by cell, without playing. The other two
 * play a named game through Player, whose waits move the game on between assertions, so the order
 * and length of those waits are part of what is tested. Signal listeners keep the counts that the
 * final assertions rely on.
 */
using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;
using Sprindle.Scenes.Minigames.JigsawPuzzleCreator;
using Sprindle.Tests.Minigames.JigsawPuzzle;

namespace Sprindle.Tests.Minigames.JigsawPuzzleCreator;

public sealed class TurningJigsawTests
{
    public static TheoryData<string> Jigsaws => [.. TurningJigsawGames.Pictures.Select(game => game.Name)];

    [Theory, MemberData(nameof(Jigsaws))]
    public void Every_piece_has_square_sides_and_looks_plainly_different_when_turned(string name)
    {
        using var app = Player.Bare();
        var game = Catalogue.All.Single(game => game.Name == name);
        var picture = game.Content!().Get<JigsawPuzzleCreatorContainer>().JigsawPuzzleAsset.PuzzleTexture;
        var level = ((JigsawPuzzleData)game.Data).LevelComplexity;
        // A cell's sides may differ by less than one pixel, which leaves room for a picture that
        // doesn't divide evenly into columns and rows. A plainly oblong piece would not fit its
        // own cell after an odd number of turns.
        var cell = picture.Size / new Vector2(level.Columns, level.Rows);
        Assert.True(MathF.Abs(cell.X - cell.Y) < 1, $"{name}: cells of {cell}.");
        foreach (var (cellName, pixels) in PictureJigsawTests.Cells(picture, level))
        {
            foreach (var turns in new[] { 1, 2, 3 })
            {
                // The cell is compared with itself turned. A score at or below Unlike means a
                // child could not tell that the piece is wrong.
                var likeness = Likeness.PlainlyDifferent(pixels, pixels, turns);
                Assert.True(likeness > PictureJigsawTests.Unlike, $"{name}: {cellName} turned {turns} times ({likeness:0.000}).");
            }
        }
    }

    [Fact]
    public void Pieces_are_scrambled_row_by_row_then_each_tap_turns_once_and_an_upright_piece_counts_once_and_stays()
    {
        using var app = Player.InGame("Turning Fire Engine");
        var completed = 0;
        var scrambled = false;
        Signals.Get<LevelCompletedSignal>().AddListener(() => completed++);
        Signals.Get<StartAnimationCompleteSignal>().AddListener(() => scrambled = true);
        app.WaitUntil(() => app.FindAll<PieceRotator>().Count == 6, 2);
        var pieces = app.FindAll<PieceRotator>();
        // The moment the first piece starts to turn is the zero point for the waits below.
        app.WaitUntil(() => pieces[0].IsRotating, 2);
        Assert.All(pieces, piece => Assert.False(piece.Node.Get<Button>().IsInteractable));

        // Two rows of three: the second starts 0.2 s after the first, and the taps are let in 0.2 s after that.
        Assert.All(pieces.Take(3), piece => Assert.True(piece.IsRotating));
        Assert.All(pieces.Skip(3), piece => Assert.False(piece.IsRotating));
        // At about 0.25 s the second row has started, but the 0.4 s at which taps are let in has
        // not come. The next wait, to about 0.45 s, passes it.
        app.Wait(0.25);
        Assert.All(pieces.Skip(3), piece => Assert.True(piece.IsRotating));
        Assert.False(scrambled);
        app.Wait(0.2);
        Assert.True(scrambled);
        app.WaitUntil(() => pieces.All(piece => !piece.IsRotating), 3);
        // A count of at least 1 and at most 3 means the scramble leaves no piece upright.
        Assert.All(pieces, piece => Assert.InRange(piece.RotationCount, 1, 3));

        var first = pieces[0];
        // Taken before the taps, so TurnsToComplete - needed is the count the scramble left. Two
        // quick taps must raise it by just one: from 2 it goes to 3, because the second tap lands
        // during the turn and is ignored.
        var needed = PieceRotator.TurnsToComplete - first.RotationCount;
        app.Click(first);
        app.Click(first);
        Assert.Equal(first.RotationCount, PieceRotator.TurnsToComplete - needed + 1);
        app.WaitUntil(() => first.IsUpright || !first.IsRotating, 1);
        while (!first.IsUpright)
        {
            app.Click(first);
            app.WaitUntil(() => !first.IsRotating, 1);
        }

        Assert.Equal(0, first.Node.Rotation);
        // One tap too many on an upright piece must neither turn it nor count it as placed again.
        app.Click(first);
        Assert.False(first.IsRotating);
        Assert.Equal(PieceRotator.TurnsToComplete, first.RotationCount);
        Assert.Equal(1, app.Find<GameState>().CorrectPlacedPieces);

        foreach (var piece in pieces.Skip(1))
        {
            while (!piece.IsUpright)
            {
                app.Click(piece);
                app.WaitUntil(() => !piece.IsRotating, 1);
            }
        }

        // Every piece is upright by now. Announcing the first one again must not complete the
        // level a second time.
        Signals.Get<PieceCorrectSignal>().Dispatch(first.Piece);
        Assert.Equal(1, completed);
        app.WaitUntil(() => app.GameHasEnded, seconds: 15);
        Assert.True(app.Find("Whole picture").IsActive);
    }

    [Fact]
    public void The_hint_pulses_the_first_turned_piece_three_seconds_after_the_scramble_and_waits_afresh_after_a_tap()
    {
        using var app = Player.InGame("Turning Tractor");
        app.WaitUntil(() => app.FindAll<PieceRotator>() is { Count: 4 } pieces && pieces[0].Node.Get<Button>().IsInteractable, 3);
        var hint = app.Find<PiecesScaleAnimation>();
        var pieces = app.FindAll<PieceRotator>();
        // 2.8 s stays just short of the three seconds, and the 0.4 s after it goes just past.
        app.Wait(2.8);
        Assert.Equal(Vector2.One, pieces[0].Node.Scale);
        app.Wait(0.4);
        Assert.True(pieces[0].Node.Scale.X > 1);
        Assert.Same(pieces[0].Piece, hint.CurrentPiece);

        app.Wait(2.5);
        // The tap goes to another piece so that the first stays turned and remains the one to hint
        // at. Its scale being back at one 2.8 s later shows that the wait began again from the
        // tap.
        app.Click(pieces[1]);
        app.Wait(2.8);
        Assert.Equal(Vector2.One, pieces[0].Node.Scale);
    }
}
