using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Games.Matching.Sorting.ByCategory;

/// <summary>One element to sort: its picture with its clips, the tag of its group's area, and its size in that area.</summary>
public sealed record DragObject(Template<SoundsContainer> DraggableObject, string Tag, float ScaleFactor = 1)
{
    public Vector2 Scale => new(ScaleFactor);
}

/// <summary>A game's elements in play order, and the term of its question.</summary>
public sealed class DragObjectsContainer(IReadOnlyList<DragObject> dragObjects, string questionAudioTerm) : GameAssetContainer
{
    public IReadOnlyList<DragObject> DragObjects => dragObjects;

    public string QuestionAudioTerm => questionAudioTerm;
}

public sealed class SortingGameStorage : Storage<DragObjectsContainer>
{
    public DragObjectsContainer Data => Container;

    protected override string QuestionOf(DragObjectsContainer container) => container.QuestionAudioTerm;
}
