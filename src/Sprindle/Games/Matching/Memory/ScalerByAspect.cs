using Sprindle.Toolkit.Views;

namespace Sprindle.Games.Matching.Memory;

/// <summary>Gives its node the scale that is listed for this class of screen, if one is.</summary>
public sealed class ScalerByAspect(ScreenRatioType ratioType, params RatioTypeVectorData[] ratioTypeDatas) : Component
{
    protected override void Started() =>
        Node.Scale = Array.Find(ratioTypeDatas, data => data.RatioType == ratioType.Type)?.Value ?? Node.Scale;
}
