/*
 * Ties a page to the one colour it asks for: the asset model carries the colour beside the outline
 * and region, and the page passes it on with its task term as the question.
 */
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.ColoringGames;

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
