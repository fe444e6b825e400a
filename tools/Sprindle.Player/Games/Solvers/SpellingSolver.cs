using Sprindle.Games.WordsPuzzles.Spelling;

namespace Sprindle.Playing.Games.Solvers;

public static class SpellingSolver
{
    /// <summary>Drags a tile to an outline of its letter or, on a slip, of another.</summary>
    [Solver(GameType.SpellingWords)]
    public static void Move(Player app, bool slip)
    {
        if (app.LooseTiles() is not [var tile, ..])
            return;

        var outlines = app.FindAll<NonDraggableLetter>(outline => outline.IsFree);
        app.Drag(tile, onto: outlines.FirstOrDefault(outline => outline.IsTheSameLetter(tile.Text) != slip) ?? outlines[0]);
    }

    /// <summary>The tiles that can be picked up now.</summary>
    public static IReadOnlyList<DraggabeLetter> LooseTiles(this Player app) =>
        app.FindAll<DraggabeLetter>(tile => tile.Node.Get<Collider>().IsEnabled);

    public static IReadOnlyList<DraggabeLetter> WaitForTiles(this Player app)
    {
        app.WaitUntil(() => app.LooseTiles().Count > 0);
        return app.LooseTiles();
    }

    /// <summary>Finishes the word on the board.</summary>
    public static void SpellWord(this Player app) => app.Solve(moves: app.WaitForTiles().Count);
}
