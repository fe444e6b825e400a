namespace Sprindle.Toolkit.Views;

public enum RatioType { None, SD, HD, HDPlus }

/// <summary>Classifies the screen by how wide it is for its height, once.</summary>
public sealed class ScreenRatioType : Component
{
    private const float HDRatio = 1.7f;
    private const float HDPlusRatio = 2.1f;

    public RatioType Type => field == RatioType.None ? field = GetRatioType() : field;

    public static RatioType GetRatioType() =>
        Camera.Aspect switch { >= HDPlusRatio => RatioType.HDPlus, >= HDRatio => RatioType.HD, _ => RatioType.SD };
}
