using Tintwell.Canvas.Configs;

namespace Sprindle.Games.Colorings;

/// <summary>
/// Tells the scene which colour its page asks for, or has in hand at the start. The scene knows it from its table, whatever the
/// page's pictures are made of.
/// </summary>
public sealed class ColoringStorage(ColorType colorType) : Component
{
    public event Action? OnAssetsPrepared;

    public ColorType ColorType => colorType;

    public string QuestionAudioTerm { get; private set; } = "";

    protected override void Started()
    {
        var page = GameLoader.GetLastSavedGame<PageConfig>()
            ?? throw new InvalidOperationException("The current game is no page to colour.");
        QuestionAudioTerm = page.TaskTerm;
        OnAssetsPrepared?.Invoke();
    }
}
