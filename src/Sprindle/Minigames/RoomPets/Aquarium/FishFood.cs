namespace Sprindle.Minigames.RoomPets.Aquarium;

/// <summary>Watches the food fall into the water, and calls the fish to the first crumb that lands there.</summary>
public sealed class ParticleTrigger(ParticleEmitter particles) : Component
{
    private Vector2 _position;

    /// <summary>The fish have been called for this feeding already.</summary>
    public bool IsWorked { get; set; }

    public event Action<Vector2>? FishFoodPositionSender;

    protected override void Enabled() => Subscribe(() => particles.TriggerEntered += Entered, () => particles.TriggerEntered -= Entered);

    private void Entered(ParticleEmitter emitter)
    {
        foreach (var index in emitter.Entered)
        {
            ref var crumb = ref emitter.At(index);
            (crumb.Velocity, crumb.Remaining, _position) = (default, 0.2f, crumb.Position);
        }

        if (emitter.Entered.Count == 0 || IsWorked)
            return;

        FishFoodPositionSender?.Invoke(_position);
        IsWorked = true;
    }
}

/// <summary>The shaker: dragged over the water it tips and pours, for so many frames a drag; let go, it goes home.</summary>
public sealed class FishFood(ParticleEmitter particles, ParticleTrigger trigger) : Component, IDragTarget
{
    /// <summary>Where the shaker pours, in the world.</summary>
    public static readonly Rect Box = Rect.Between(new(-5.1f, 2.8f), new(3.9f, 4.9f));

    private Vector2 _position;
    private int _foodTime;
    private bool _foodActive;
    private Tween? _move, _rotation;

    /// <summary>How many frames one drag may pour for.</summary>
    public int FoodDuration { get; init; } = 120;

    public bool IsPouring => particles.IsEmitting;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _foodTime = FoodDuration;
        trigger.IsWorked = false;
        _move?.Kill();
    }

    public void OnDrag(PointerEvent pointer)
    {
        Node.Position = pointer.World;
        particles.Node.Position = Node.Position + new Vector2(0.8f, 0.1f);
        var (x, y) = (Node.Position.X, Node.Position.Y);
        if (x > Box.Min.X && x < Box.Max.X && y > Box.Min.Y && y < Box.Max.Y)
        {
            Tilt(-75);
            _foodActive = true;
        }
        else if (x < Box.Min.X || x > Box.Max.X || y > Box.Max.Y || y < Box.Min.Y)
        {
            particles.Stop();
            _foodActive = false;
            Tilt(0);
        }

        if (_foodActive && !particles.IsEmitting)
            particles.IsEmitting = true;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _move = Node.MoveTo(_position, 1);
        particles.Stop();
        Tilt(0);
    }

    protected override void Created() => _position = Node.Position;

    protected override void Update()
    {
        if (!particles.IsEmitting)
            return;

        if (_foodTime < 0)
            particles.Stop();
        else
            _foodTime--;
    }

    private void Tilt(float degrees)
    {
        if (_rotation is { IsAlive: true } && Node.Rotation == degrees)
            return;

        _rotation?.Kill();
        _rotation = Node.RotateLocalTo(degrees, 0.5f);
    }
}
