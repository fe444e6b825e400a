using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.ColoringGames;

/// <summary>
/// Tells the scene which colour its page asks for, or has in hand at the start. A page of pictures from the app's own folder
/// knows no colour of its own, so the scene's table gives it.
/// </summary>
public sealed class ColoringStorage(ColorType tableColor) : Component
{
    public event Action? OnAssetsPrepared;

    public ColorType ColorType { get; private set; }

    public string QuestionAudioTerm { get; private set; } = "";

    protected override void Started()
    {
        (ColorType, QuestionAudioTerm) = GameLoader.GetLastSavedGame<PageConfig>() switch
        {
            ColoredColoringPageConfig page => (page.ColorType, page.QuestionTerm),
            StreamingColoringPageConfig page => (tableColor, page.TaskTerm),
            _ => throw new InvalidOperationException("The current game is no page that asks for a colour."),
        };
        OnAssetsPrepared?.Invoke();
    }
}
