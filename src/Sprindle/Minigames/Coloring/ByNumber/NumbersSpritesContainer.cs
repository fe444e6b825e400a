using Sprindle.Foundation.Utils.Shared;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Minigames.Coloring.ByNumber;

/// <summary>The label that lies on one area. <paramref name="order"/> is its bucket, counted from 1.</summary>
public sealed class NumbersSpritesContainer(Animator animator, int order, GrayColors grayColor) : Component
{
    private Tween? _scaleTweener;

    public float Duration { get; init; } = 0.3f;

    public int Order => order;

    public GrayColors GrayColor => grayColor;

    public void BeginAnimation() => animator.SetBool(Constants.textAnimatorBoolParameter, true);

    public void EndAnimation() => animator.SetBool(Constants.textAnimatorBoolParameter, false);

    public void DestroyItself(Action onComplete) => Node.ScaleTo(0, Duration).OnComplete(onComplete).Replacing(ref _scaleTweener);
}

/// <summary>All the labels of a page, placed in canvas points.</summary>
public sealed class ElementsListContainer(IReadOnlyList<NumbersSpritesContainer> elementsList) : Component
{
    public IReadOnlyList<NumbersSpritesContainer> ElementsList => elementsList;
}
