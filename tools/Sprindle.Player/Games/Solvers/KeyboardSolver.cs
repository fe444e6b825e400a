using Sprindle.Games.WordsPuzzles.Keyboard;

namespace Sprindle.Playing.Games.Solvers;

public static class KeyboardSolver
{
    /// <summary>
    /// Presses the next key of the task or, on a slip, another; erases what went wrong; and once all is typed, the tick.
    /// </summary>
    [Solver(GameType.KeyBoard)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<KeyboardStorage>() is not [{ Data: { } data }] || app.FindAll<Typer>() is not [var typer])
            return;

        var target = data.Question.Replace(" ", "", StringComparison.Ordinal);
        if (typer.Text == target)
        {
            if (app.CanReach("Complete"))
                app.Click("Complete");
            return;
        }

        if (!target.StartsWith(typer.Text, StringComparison.Ordinal))
        {
            app.Click("Erase");
            return;
        }

        var next = target[typer.Text.Length].ToString();
        var keys = app.FindAll<KeyContainer>(key => app.CanReach(key));
        app.Click(keys.FirstOrDefault(key => (key.KeyValue == next) != slip) ?? keys[0]);
    }
}
