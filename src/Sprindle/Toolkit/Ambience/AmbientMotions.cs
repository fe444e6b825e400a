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
        var x = Home.X + reach * Wave(phase);
        var scale = Turns ? HomeScale.X * Math.Clamp(-TurnSharpness * Wave(phase + 0.25f), -1, 1) : Node.Scale.X;
        if (!Shows(MathF.Abs(x - Node.AnchoredPosition.X)) && !Shows(Reach(new(scale - Node.Scale.X, 0))))
            return;

        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
        Node.Scale = Node.Scale with { X = scale };
    }
}

/// <summary>Floats up and down.</summary>
public sealed class Bob(float reach, float seconds) : AmbientMotion(seconds)
{
    protected override void Pose(float phase)
    {
        var y = Home.Y + reach * Wave(phase);
        if (Shows(MathF.Abs(y - Node.AnchoredPosition.Y)))
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = y };
    }
}

/// <summary>Rocks about its pivot.</summary>
public sealed class Sway(float degrees, float seconds) : AmbientMotion(seconds)
{
    protected override void Pose(float phase)
    {
        var turn = HomeRotation + degrees * Wave(phase);
        if (Shows(MathF.Abs(float.DegreesToRadians(Mathf.DeltaAngle(Node.LocalRotation, turn))) * Reach(HomeScale)))
            Node.LocalRotation = turn;
    }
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
    protected override void Pose(float phase)
    {
        var scale = HomeScale * Vector2.Lerp(least, Vector2.One, (1 + Wave(phase)) / 2);
        if (Shows(Reach(scale - Node.Scale)))
            Node.Scale = scale;
    }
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
