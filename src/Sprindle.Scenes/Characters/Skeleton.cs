namespace Sprindle.Scenes.Characters;

/// <summary>The joints that <see cref="Moves"/> animates. Those a figure lacks stay empty. Left is the viewer's.</summary>
internal sealed class Skeleton
{
    public Node Shadow { get; } = new Node("Shadow") { new Box(Palette.Ink.WithAlpha(0.14f)) { IsOval = true } }
        .Sized(270, 52).At(Sheet.Point(Sheet.Middle, Sheet.Ground - 4));

    /// <summary>All but the shadow, about the point between the feet.</summary>
    public Node Whole { get; } = Sheet.Joint("Whole", Sheet.Middle, Sheet.Ground);

    public Node Torso { get; } = Sheet.Joint("Torso", Sheet.Middle, 460);

    /// <summary>Swings the tail to the other side, so that it trails on a walk.</summary>
    public Node Rump { get; } = Sheet.Joint("Rump", Sheet.Middle, 435);

    public Node Hat { get; } = Sheet.Joint("Hat", Sheet.Middle, 130);

    public Node LeftEar { get; } = Sheet.Joint("Left ear", 140, 135);

    public Node RightEar { get; } = Sheet.Joint("Right ear", 260, 135);

    /// <summary>The head as seen from the front, and from behind.</summary>
    public Node Front { get; } = Sheet.Overlay("Front");

    /// <inheritdoc cref="Front"/>
    public Node Back { get; } = Sheet.Overlay("Back").Inactive();

    public Node Hand { get; } = new Node("Hand").At(Sheet.Point(Sheet.Middle, 370));

    public required Face Face { get; init; }
    public required Node Head { get; init; }
    public required Node Tail { get; init; }
    public required Node LeftArm { get; init; }
    public required Node RightArm { get; init; }
    public required Node LeftLeg { get; init; }
    public required Node RightLeg { get; init; }
}
