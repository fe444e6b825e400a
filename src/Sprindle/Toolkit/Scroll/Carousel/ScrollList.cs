using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Toolkit.Scroll.Carousel;

/// <summary>
/// The cards of an endless carousel, left to right: large in the middle, small and lower at the screen's edges.
/// </summary>
public sealed class ScrollList(IReadOnlyList<ScrollComponentState> components) : Component
{
    private const int ScalingMargin = 10;

    private static readonly PerRun<Action?> SceneStarted = new();

    public static event Action? OnSceneStart { add => SceneStarted.Value += value; remove => SceneStarted.Value -= value; }

    /// <summary>How much larger the centred card is than those at the edges.</summary>
    public float DeltaScaleValue { get; init; } = 0.6f;

    public float InitialScale { get; init; } = 0.3f;

    /// <summary>Where the side cards stand until the first move puts them on the arc.</summary>
    public float EdgeComponentsHeight { get; init; } = -150;

    /// <summary>A tenth of how far the arc drops from the middle to the screen's edge.</summary>
    public float Curvature { get; init; } = 0.3f;

    public float PositionAdjust { get; init; } = -0.7f;

    /// <summary>Starts on the card left of the middle one.</summary>
    public bool IsListDecreased { get; init; }

    public void InitializeComponentsState()
    {
        var central = components.Count / 2 - (IsListDecreased ? 1 : 0);
        foreach (var (i, card) in components.Index())
        {
            card.Node.At(ScrollData.Gap * (i - central), i == central ? 0 : EdgeComponentsHeight);
            card.UpdateScale(InitialScale, DeltaScaleValue);
        }

        SceneStarted.Value?.Invoke();
    }

    public void UpdateStateForEachComponent(float delta)
    {
        var cycle = components.Count * ScrollData.Gap;
        if (components.FirstOrDefault(card => MathF.Abs(card.Position) > cycle / 2) is { } outside)
            outside.Position -= MathF.Sign(outside.Position) * cycle;

        foreach (var card in components)
        {
            card.Position += delta;
            card.CalculateOneDimensionPosition(Curvature, PositionAdjust);
            if (MathF.Abs(card.Position) < ScrollData.Gap + ScalingMargin)
                card.UpdateScale(InitialScale, DeltaScaleValue);
        }
    }

    /// <summary>Announces the card nearest the middle, and gives the distance that centres it.</summary>
    public float ChooseCentralComponent()
    {
        if (components.Count == 0)
            return 0;

        var (index, nearest) = components.Index().MinBy(each => MathF.Abs(each.Item.Position));
        Signals.Get<HorizontalLerpEndsignal>().Dispatch(index);
        SoundType.ScrollUp.Play();
        return -nearest.Position;
    }
}
