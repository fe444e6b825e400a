using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>The hand that shows a child what to do, in canvas pixels.</summary>
public static class Tutorials
{
    private const int OverThePieces = 90;

    /// <summary>A hidden hand, placed by its fingertip, for a <see cref="TutorialShower"/> to move.</summary>
    public static Node Hand() => new Node("Hand").Ordered(OverThePieces).Inactive().With(
        new Node("Finger").Sized(182, 210).Pivoted(new(0.354f, 0.97f)).Rotated(18).With(new Image("props/hand"), new PopIn()));

    /// <summary>Shows the drag from a point of its parent to a node whenever the child hesitates.</summary>
    public static Node Drag(Vector2 from, Node to) =>
        new("Tutorial") { Hand().At(from).As(out var hand), new TutorialShower(hand, to) };
}
