using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>A join-the-dots game, whose content is a <see cref="JoinDotsAssetData"/>.</summary>
public sealed class JoinDotsGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>A picture's dots, the picture they make, hidden till the end, what the dots say, and the task.</summary>
public sealed class JoinDotsAssetData(DotsList dotsList, Node resultShape, DescriptionSoundContainer digitSounds, string questionTerm)
    : GameAssetContainer
{
    public DotsList DotsList => dotsList;
    public Node ResultShape => resultShape;

    /// <summary>Clips by the dots' numbers, "1", "2" and so on, whatever the dots show.</summary>
    public DescriptionSoundContainer DigitSound => digitSounds;

    public string QuestionTerm => questionTerm;
}

/// <summary>The dots in the order they are joined.</summary>
public sealed class DotsList(IReadOnlyList<DotDataContainer> dots) : Component
{
    public IReadOnlyList<DotDataContainer> Dots => dots;
}

/// <summary>Hands the scene its picture.</summary>
public sealed class JoinDotsStorage : Storage<JoinDotsAssetData>
{
    public JoinDotsAssetData GameAsset => Container;

    protected override string QuestionOf(JoinDotsAssetData container) => container.QuestionTerm;
}

/// <summary>The marker has come onto a dot; the number is the dot's.</summary>
public sealed class DotEnteredToThisPointSignal : Signal<int>;

/// <summary>The marker has left a dot.</summary>
public sealed class DotExitFromThisPointSignal : Signal<int>;

/// <summary>A dot has been tapped.</summary>
public sealed class DotClickSignal : Signal<int>;

/// <summary>A dot has been joined.</summary>
public sealed class DotJoinedSignal : Signal<int>;
