namespace Sprindle.Toolkit.Ambience;

/// <summary>Wanders from side to side, as far as <paramref name="reach"/> each way.</summary>
public sealed class Drift(float reach, float seconds) : AmbientMotion(seconds)
{
    /// <summary>How much of the swing the turning round takes; the larger, the quicker.</summary>
    private const float TurnSharpness = 10;

    /// <summary>Turns a picture that is drawn facing left to face the way it goes.</summary>
    public bool Turns { get; init; }

    protected override void Pose(float phase)
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { X = Home.X + reach * Wave(phase) };
        if (Turns)
            Node.Scale = Node.Scale with { X = HomeScale.X * Math.Clamp(-TurnSharpness * Wave(phase + 0.25f), -1, 1) };
    }
}

/// <summary>Floats up and down.</summary>
public sealed class Bob(float reach, float seconds) : AmbientMotion(seconds)
{
    /// <summary>
    /// How far, in its parent's units, it must have gone before it is moved on: a pixel of the canvas lets a crowd of things
    /// that bob slowly move a few at a time, so that each picture draws again only those, not every one in every picture.
    /// </summary>
    public float Step { get; init; }

    protected override void Pose(float phase)
    {
        var y = Home.Y + reach * Wave(phase);
        if (MathF.Abs(y - Node.AnchoredPosition.Y) >= Step)
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = y };
    }
}

/// <summary>Rocks about its pivot.</summary>
public sealed class Sway(float degrees, float seconds) : AmbientMotion(seconds)
{
    protected override void Pose(float phase) => Node.LocalRotation = HomeRotation + degrees * Wave(phase);
}

/// <summary>Turns steadily, <paramref name="degrees"/> a cycle: a picture that looks the same turned so far turns for ever.</summary>
public sealed class Spin(float degrees, float seconds) : AmbientMotion(seconds)
{
    /// <summary>It starts as it was drawn.</summary>
    protected override float FirstPhase => 0;

    protected override void Pose(float phase) => Node.LocalRotation = HomeRotation + degrees * phase;
}

/// <summary>Shrinks to <paramref name="least"/> of its size and back: along both axes a twinkle, along one a wingbeat.</summary>
public sealed class Pulse(Vector2 least, float seconds) : AmbientMotion(seconds)
{
    protected override void Pose(float phase) => Node.Scale = HomeScale * Vector2.Lerp(least, Vector2.One, (1 + Wave(phase)) / 2);
}

/// <summary>Falls a distance (or rises a negative one) again and again, growing in at the start and away at the end.</summary>
public sealed class Fall(float distance, float seconds) : AmbientMotion(seconds)
{
    private const float GrowingShare = 0.1f;

    protected override void Pose(float phase)
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = Home.Y - distance * phase };
        Node.Scale = HomeScale * Mathf.Clamp01(MathF.Min(phase, 1 - phase) / GrowingShare);
    }
}
