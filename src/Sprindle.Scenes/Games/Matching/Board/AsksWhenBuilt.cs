namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>
/// Has the question read as soon as its node is built, for a board whose builder tells of its first round only.
/// </summary>
public sealed class AsksWhenBuilt : Component
{
    protected override void Started() => Node.FindAbove<BoardNarrator>()?.Ask();
}
