namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>The ring that fades in round the chosen tool, pot or brush.</summary>
public sealed class ChosenRing(Toggle toggle, Box ring, Action<float>? shown) : Component
{
    /// <summary>Fills its parent. <paramref name="shown"/> follows it, from 0 to 1.</summary>
    public static Node Build(Toggle toggle, Color color, float radius, Action<float>? shown = null) =>
        new Node("Ring").Stretched().With(
            new Box(color.WithAlpha(0), radius) { Outline = 10 }.As(out var ring), new ChosenRing(toggle, ring, shown));

    protected override void LateUpdate()
    {
        ring.Alpha = Mathf.MoveTowards(ring.Alpha, toggle.IsOn ? 1 : 0, Frame.Delta * 8);
        shown?.Invoke(ring.Alpha);
    }
}
