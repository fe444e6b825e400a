namespace Sprindle.Games.Colorings;

/// <summary>Tells the scene which colour its page asks for.</summary>
public sealed class ColoringStorage : Component
{
    public event Action? OnAssetsPrepared;

    public ColorType ColorType { get; private set; }

    public string QuestionAudioTerm { get; private set; } = "";

    protected override void Started()
    {
        var page = GameLoader.GetLastSavedGame<ColoredColoringPageConfig>()
            ?? throw new InvalidOperationException("The current game is no page that asks for a colour.");
        (ColorType, QuestionAudioTerm) = (page.ColorType, page.QuestionTerm);
        OnAssetsPrepared?.Invoke();
    }
}
