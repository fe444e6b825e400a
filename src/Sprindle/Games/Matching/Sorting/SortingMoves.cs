namespace Sprindle.Games.Matching.Sorting;

/// <summary>How the sorting games' items fly to where they are sent.</summary>
public static class SortingMoves
{
    /// <summary>Flies at <paramref name="speed"/> world units a second, cutting short a flight still under way.</summary>
    public static void MoveToHere(this Node item, Vector2 target, float speed, Action? then, ref Tween? moveTweener) =>
        item.MoveTo(target, Vector2.Distance(item.Position, target) / speed).OnComplete(then).Replacing(ref moveTweener);
}
