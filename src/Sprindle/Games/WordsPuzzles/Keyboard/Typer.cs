namespace Sprindle.Games.WordsPuzzles.Keyboard;

/// <summary>
/// The line that keys type into. Anything typed may be finished with the complete button; erasing it all takes that back.
/// A long line shrinks to fit and then shows only its newest letters, so that what was just typed is always in sight.
/// </summary>
public sealed class Typer(Label editText) : Component
{
    /// <summary>The most characters shown at once; older ones scroll off to the left.</summary>
    public int MaxShown { get; init; } = 24;

    /// <summary>All that has been typed, also what no longer shows.</summary>
    public string Text { get; private set; } = "";

    public void WriteText(string value)
    {
        Show(Text + value);
        Signals.Get<GameCompleteSignal>().Dispatch();
    }

    public void DeleteLastSymbol()
    {
        if (Text.Length == 0)
            return;

        Show(Text[..^1]);
        if (Text.Length == 0)
            Signals.Get<LevelReloadSignal>().Dispatch();
    }

    protected override void Enabled() => Listen<KeyClickedSignal, string>(WriteText);

    private void Show(string text)
    {
        Text = text;
        editText.Text = text.Length > MaxShown ? text[^MaxShown..] : text;
    }
}
