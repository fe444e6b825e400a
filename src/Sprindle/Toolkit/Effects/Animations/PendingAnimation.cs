/*
 * Runs a routine that shades the pictures in steps and then moves their colours one place along at
 * each interval, until stopped or disabled.
 */
namespace Sprindle.Toolkit.Effects.Animations;

/// <summary>The waiting indicator: a row of pictures whose transparencies run along it.</summary>
public sealed class PendingAnimation(Node pendingObject, IReadOnlyList<Graphic> pendingImages) : Component
{
    private Routine? _cycle;

    public float WaitInterval { get; init; } = 0.1f;

    public void StartPending()
    {
        pendingObject.IsActive = true;
        // A second start would otherwise leave two routines shifting the same pictures.
        _cycle?.Stop();
        _cycle = StartRoutine(Cycle());
    }

    public void StopPending()
    {
        _cycle?.Stop();
        pendingObject.IsActive = false;
    }

    protected override void Disabled() => StopPending();

    private IEnumerable<Wait> Cycle()
    {
        for (var i = 0; i < pendingImages.Count; i++)
            pendingImages[i].Alpha = (float)i / pendingImages.Count;

        while (IsRunning)
        {
            // Swapping from the end carries the last colour to the front: 0, 0.25, 0.5, 0.75
            // becomes 0.75, 0, 0.25, 0.5.
            for (var i = pendingImages.Count - 1; i > 0; i--)
                (pendingImages[i].Color, pendingImages[i - 1].Color) = (pendingImages[i - 1].Color, pendingImages[i].Color);
            yield return Wait.Seconds(WaitInterval);
        }
    }
}
