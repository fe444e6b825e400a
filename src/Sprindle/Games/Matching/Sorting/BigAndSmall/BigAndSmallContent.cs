using Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.Matching.Sorting.BigAndSmall;

/// <summary>The size class of an item and of the box that takes it. Stored in content.</summary>
public enum SizeType { None = 0, Small = 1, Medium = 2, Big = 3 }

/// <summary>Whether a round has two boxes or three.</summary>
public enum SortingType { None = 0, TwoSort = 1, ThreeSort = 2 }

/// <summary>
/// One item of a round: what it looks like, the size class it belongs to, and how the box of that size is dressed in this
/// round (no colour and no shape for a plain box).
/// </summary>
public sealed record SortingObjectsProperty(
    Template<ColliderChecker> ColliderChecker, SizeType Size, ColorType ColorType = ColorType.None,
    ShapeType ShapeType = ShapeType.Default);

/// <summary>One round: its items in order, and its kind.</summary>
public sealed class SortingObjectsContainer(IReadOnlyList<SortingObjectsProperty> sortingObjects, SortingType sortingType) : Component
{
    public IReadOnlyList<SortingObjectsProperty> SortingObjects => sortingObjects;

    public SortingType SortingType => sortingType;
}

/// <summary>A game's rounds in play order, and the term of its question.</summary>
public sealed class SortingObjectListContainer(IReadOnlyList<SortingObjectsContainer> sortingObjects, string questionAudioTerm)
    : GameAssetContainer
{
    public IReadOnlyList<SortingObjectsContainer> SortingObjects => sortingObjects;

    public string QuestionAudioTerm => questionAudioTerm;
}

public sealed class BigAndSmallStorage : Storage<SortingObjectListContainer>
{
    public SortingObjectListContainer Data => Container;

    protected override string QuestionOf(SortingObjectListContainer container) => container.QuestionAudioTerm;
}

/// <summary>A size class and the tag of the boxes of that size.</summary>
public sealed record TagModel(SizeType Type, string TagName);

public sealed class TagContainer(IReadOnlyList<TagModel> tags)
{
    public string? GetTagName(SizeType size) => tags.FirstOrDefault(tag => tag.Type == size)?.TagName;
}

/// <summary>On a box: the point above it where an item arrives first, before it drops in.</summary>
public sealed class AdditivePositionContainer(Node additivePosition) : Component
{
    public Vector2 AdditivePosition => additivePosition.Position;
}
