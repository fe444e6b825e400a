namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>One line between two dots, which follows the finger while it is drawn.</summary>
public sealed class LineDrawer(LineColorChanger lineColor, LinePositionChanger linePosition) : Component
{
    public LinePositionChanger Position => linePosition;

    public void Init(Vector2 world) => linePosition.Init(world);

    public void SetSecondPosition(Vector2 world) => linePosition.SetSecondPosition(world);

    public void ChangeColorToFail() => lineColor.ChangeColorToFail();

    public void ChangeColorToTrue() => lineColor.ChangeColorToTrue();

    public void ChangeColorFade() => lineColor.FadeColorIntoZero();
}

/// <summary>Where a line's two ends are, given in the world.</summary>
public sealed class LinePositionChanger(Line line) : Component
{
    public Vector2 Start => line.Points[0];
    public Vector2 End => line.Points[1];

    public void Init(Vector2 world)
    {
        var local = Node.ToLocal(world);
        line.Points.Clear();
        line.Points.AddRange([local, local]);
    }

    public void SetSecondPosition(Vector2 world) => line.Points[1] = Node.ToLocal(world);
}

/// <summary>A line's colour: right, wrong, or fading away at the end.</summary>
public sealed class LineColorChanger(Line line, Color failColor, Color trueColor) : Component
{
    private Tween? _fade;

    public float Duration { get; init; } = 2;

    public bool IsFailing => line.Color == failColor;

    public void ChangeColorToFail() => line.Color = failColor;

    public void ChangeColorToTrue() => line.Color = trueColor;

    public void FadeColorIntoZero() => line.ColorTo(trueColor.WithAlpha(0), Duration).Replacing(ref _fade);
}
