/*
 * Ties a colouring page to the one colour it asks for. The asset model holds the colour, the page
 * passes it on beside its task term, and the storage component copies both from the last saved
 * game when it starts.
 */
using Sprindle.SharedData.Scenes.Games.Coloring;
using Tintwell.Canvas.Configs;

namespace Sprindle.Games.Colorings;

/// <summary>A page that asks for one colour.</summary>
public sealed class ColoredColoringPageConfig(ColoredColoringAssetModel assetModel) : BaseColoringPageConfig
{
    public ColorType ColorType => assetModel.ColorType;

    public string QuestionTerm => TaskTerm;

    public override ColoringAssetsModel ColoringAssetsModel => assetModel;
}

public sealed class ColoredColoringAssetModel(AssetReference outline, AssetReference region, ColorType colorType)
    : ColoringAssetsModel(outline, region)
{
    public ColorType ColorType => colorType;
}

public sealed class QuestionContainer(string questionAudioTerm) : GameAssetContainer
{
    public string QuestionAudioTerm => questionAudioTerm;
}

/// <summary>Tells the scene which colour its page asks for.</summary>
public sealed class ColoringStorage : Component
{
    public event Action? OnAssetsPrepared;

    /// <summary>
    /// Holds the enum's default until the start, so read it only once OnAssetsPrepared has been
    /// raised.
    /// </summary>
    public ColorType ColorType { get; private set; }

    public string QuestionAudioTerm { get; private set; } = "";

    protected override void Started()
    {
        var page = GameLoader.GetLastSavedGame<ColoredColoringPageConfig>()
            ?? throw new InvalidOperationException("The current game is no page that asks for a colour.");
        (ColorType, QuestionAudioTerm) = (page.ColorType, page.QuestionTerm);
        // Comes after both values are set, so handlers can read them; one that subscribes later
        // misses the only call.
        OnAssetsPrepared?.Invoke();
    }
}
