/*
 * Types on the game's on-screen keyboard and checks the text, the signals and the Complete button
 * that follow from it. Each key adds a letter and announces that the game may be finished; erasing
 * the last letter withdraws that with a reload signal. The line on screen may show less than the
 * text that Typer holds.
 */
using Sprindle.Games.WordsPuzzles.Keyboard;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class KeyboardTests
{
    [Fact]
    public void Every_key_lets_the_game_be_finished_and_erasing_the_last_letter_takes_that_back_once()
    {
        using var app = Player.InGame("Type cat");
        var (completable, reloads) = (0, 0);
        Signals.Get<GameCompleteSignal>().AddListener(() => completable++);
        Signals.Get<LevelReloadSignal>().AddListener(() => reloads++);
        var typer = app.Find<Typer>();
        Assert.True(app.Has("Letters"));
        Assert.False(app.Has("Numbers"));

        app.Click("Key C");
        app.Click("Key C");
        // Each key press sends the signal, not just the first, so two presses count two.
        Assert.Equal(("CC", 2), (typer.Text, completable));
        app.Wait(0.5);
        Assert.True(app.CanReach("Complete"));
        app.Click("Erase");
        app.Click("Erase");
        // The text is already empty here, so this third erase must not send a second reload
        // signal.
        app.Click("Erase");
        app.Wait(0.5);
        Assert.Equal(("", 1), (typer.Text, reloads));
        Assert.False(app.CanReach("Complete"));
        Assert.Contains("voice/letters/C", app.Heard);
    }

    [Fact]
    public void A_long_line_keeps_its_newest_letters_in_sight()
    {
        using var app = Player.InGame("Type cat");
        var typer = app.Find<Typer>();
        foreach (var key in "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
            app.Click($"Key {key}");
        app.Step(2);

        var line = app.Find("Patch").FindBelow<Label>()!;
        Assert.Equal(26, typer.Text.Length);
        // The label shows the last 24 of the 26 letters: A and B slide out of sight, yet stay in
        // the text.
        Assert.Equal("CDEFGHIJKLMNOPQRSTUVWXYZ", line.Text);
        Assert.True(app.CanReach("Erase"));
        Assert.True(line.FittedFontSize >= line.MinFontSize);
    }
}
