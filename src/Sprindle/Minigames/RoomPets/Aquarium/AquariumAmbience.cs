namespace Sprindle.Minigames.RoomPets.Aquarium;

/// <summary>A bubble that rises from near its start for ever, swelling as it goes.</summary>
public sealed class BubbleAnimator : Component
{
    private static Random Random => Run.Current.Random;

    protected override void Created() => Node.Timer(Random.NextSingle() * 3, () => { Rise(); Swell(); });

    private void Rise()
    {
        Node.LocalPosition = new(Random.Next(-60, 61), Random.Next(-30, 31));
        Node.MoveLocalYTo(280, 5).Eased(Ease.Linear).OnComplete(Rise);
    }

    private void Swell() => Node.ScaleTo(0.3f + Random.NextSingle() * 0.3f, 5).OnComplete(() =>
    {
        Node.Scale = new(0.1f);
        Swell();
    });
}

/// <summary>A streak of light that sweeps across the water from one side, again and again.</summary>
public sealed class ShineAnimator(float duration) : Component
{
    protected override void Created()
    {
        var (from, to) = Node.LocalPosition.X < 0 ? (-300f, 300f) : (300f, -300f);
        Sweep(from, to);
    }

    private void Sweep(float from, float to)
    {
        Node.LocalPosition = Node.LocalPosition with { X = from };
        Node.MoveLocalXTo(to, duration).Eased(Ease.Linear).OnComplete(() => Sweep(from, to));
    }
}

/// <summary>The ripples of light on the water, which drift down and start again at the top.</summary>
public sealed class WaterAnimator(float speed) : Component
{
    private const float Top = 1020, Bottom = -900;

    protected override void Update()
    {
        var position = Node.LocalPosition;
        position.Y -= speed * Frame.Delta;
        Node.LocalPosition = position.Y < Bottom + 20 ? position with { Y = Top } : position;
    }
}
