namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>How a round's cards show what they are.</summary>
public enum ItemType { None, Picture, Text }

/// <summary>How the rounds are asked.</summary>
public enum QuestionType { None, ObjectSounds, GeneralQuestion, DifferentQuestions, TapGameAlphabetQuestions, CountAndCompare }

/// <summary>The data of a game of cards to tap, whose content is a <see cref="LeftAndRightContainer"/>.</summary>
public sealed class LeftAndRightGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>One card of a round, and whether tapping it is right.</summary>
/// <param name="AnswerItem">The card's template, for a board that lays out the cards itself.</param>
public sealed record AnswersContainer(Template<BaseAnswerContainer>? AnswerItem, bool IsTrueAnswer)
{
    /// <summary>The card itself, for a round whose board is made whole with its cards on it.</summary>
    public AnswersContainer(BaseAnswerContainer card, bool isTrueAnswer) : this((Template<BaseAnswerContainer>?)null, isTrueAnswer) =>
        Card = card;

    public BaseAnswerContainer? Card { get; }
}

/// <summary>One round: its cards, in the order they stand, and for written cards their texts.</summary>
public sealed class PairObjectContainer(
    IReadOnlyList<AnswersContainer> objects, ItemType itemType = ItemType.Picture, IReadOnlyList<string>? values = null)
    : Component
{
    public IReadOnlyList<AnswersContainer> Objects => objects;
    public ItemType ItemType => itemType;
    public IReadOnlyList<string> Values => values ?? [];
}

/// <summary>The rounds of a game in play order, and the terms of its questions.</summary>
public sealed class LeftAndRightContainer(
    IReadOnlyList<Template<PairObjectContainer>> pairObjects, IReadOnlyList<string> questionAudioTerms, QuestionType questionType)
    : GameAssetContainer
{
    public IReadOnlyList<Template<PairObjectContainer>> PairObjects => pairObjects;
    public IReadOnlyList<string> QuestionAudioTerm => questionAudioTerms;
    public QuestionType QuestionType => questionType;
}

/// <summary>Hands the scene its rounds.</summary>
public sealed class LeftAndRightStorage : Storage<LeftAndRightContainer>
{
    public LeftAndRightContainer LeftAndRightTemplate => Container;
}
