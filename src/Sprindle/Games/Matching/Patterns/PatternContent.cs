namespace Sprindle.Games.Matching.Patterns;

/// <summary>Which of a line's different pictures a picture or an empty place is.</summary>
public enum NumberType { None, First, Second, Third, Fourth, Fifth, Sixth, Seventh, Eighth, Nineth }

/// <summary>The data of a patterns game, whose content is a <see cref="PatternsGroupContainer"/>.</summary>
public sealed class PatternGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>One of a line's different pictures.</summary>
public sealed record PatternDataClass(NumberType PatternType, Template PatternObject);

/// <summary>
/// One line: the pattern as letters, A for its first picture to D for its fourth, and the empty places that follow it.
/// </summary>
public sealed class PatternsContainer(string patternDataList, IReadOnlyList<NumberType> emptyPatterns, IReadOnlyList<PatternDataClass> patterns)
    : Component
{
    private const string Letters = "ABCD";

    public IReadOnlyList<NumberType> EmptyPatterns => emptyPatterns;
    public IReadOnlyList<PatternDataClass> Patterns => patterns;

    /// <summary>The row as it is shown. Only A to D in capitals stand for pictures; anything else is passed over.</summary>
    public List<PatternDataClass> GetPatternList() =>
        [.. patternDataList.Where(letter => Letters.Contains(letter)).Select(letter => patterns[Letters.IndexOf(letter)])];
}

/// <summary>A game's lines in play order, and the term of its question.</summary>
public sealed class PatternsGroupContainer(IReadOnlyList<PatternsContainer> patterns, string questionAudioTerm) : GameAssetContainer
{
    public IReadOnlyList<PatternsContainer> Patterns => patterns;
    public string QuestionTerm => questionAudioTerm;
}

public sealed class PatternStorage : Storage<PatternsGroupContainer>
{
    public PatternsGroupContainer Data => Container;

    protected override string QuestionOf(PatternsGroupContainer container) => container.QuestionTerm;
}
