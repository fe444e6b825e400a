/*
 * Particle events become a count, and the count an event for the rest of the park. Food takes the
 * path from Entered to Count, which raises the level in the dish and, past FoodMax, raises
 * OnFoodFulled and lets the level sink again. Water takes the path from Struck to Hit, which
 * raises OnWaterEnough. Both share _foodQuantity, and SetQuantityZero has to be called before a
 * new round.
 */
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>
/// Counts the particles of an effect: the food that falls into the dish, which fills its level, or the rinsing water
/// that reaches the pet.
/// </summary>
public sealed class ParticleDestroyer(ParticleEmitter particleSystem, ParticleType particleType, Node? foodFulling) : ParkComponent
{
    public static readonly ParkEvent OnFoodFulled = new(), OnWaterEnough = new();

    /// <summary>Below this, in the world, food is on the ground and not in the dish.</summary>
    public const float Floor = -3;

    private int _foodQuantity;
    /// <summary>
    /// While true, no more food is counted; only SetQuantityZero clears it.
    /// </summary>
    private bool _isFulledDish;
    private Vector2 _position;
    /// <summary>
    /// Height of the food picture, and so how far below zero its local Y is when the dish is empty.
    /// It is read in Created, which must run before SetQuantityZero can place the level.
    /// </summary>
    private float _heightFoodImage;
    private Routine? _emptying;

    public int FoodMax { get; init; } = 30;

    public int FoodQuantity => _foodQuantity;

    public bool IsFulledDish => _isFulledDish;

    public Vector2 Position => _position;

    public void SetQuantityZero()
    {
        _isFulledDish = false;
        _foodQuantity = 0;
        // A routine still running would go on writing the level and undo the reset below.
        _emptying?.Stop();
        if (foodFulling is not null)
            foodFulling.LocalPosition = foodFulling.LocalPosition with { Y = -_heightFoodImage };
        // Collected anew at each reset, so the water strikes the bodies that are in the scene at
        // that moment.
        if (particleType is ParticleType.Water)
            particleSystem.Colliders = [.. Stage.Current.Scene.FindAllBelow<Collider>().Where(collider => collider.Tag == DragAndActivateParticle.AnimalBody)];
    }

    /// <summary>
    /// Leaves the dish in the same state as a full one, closed to more food and with its level
    /// sinking, but does not raise OnFoodFulled.
    /// </summary>
    public void SetDishEmpty()
    {
        _foodQuantity = 0;
        _isFulledDish = true;
        StartEmptying();
    }

    /// <summary>
    /// Waits a second, then lowers the food for ten seconds at 5.5 units a second from local Y 0:
    /// two seconds into the fall it is at -11.
    /// </summary>
    public IEnumerable<Wait> FoodDecreasing()
    {
        yield return Wait.Seconds(1);
        var t = 10f;
        while (t > 0)
        {
            t -= Frame.Delta;
            if (foodFulling is not null)
                foodFulling.LocalPosition = foodFulling.LocalPosition with { Y = (10 - t) * -5.5f };
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Food that came into the dish in this step.</summary>
    public void Count(IEnumerable<Vector2> entered)
    {
        foreach (var position in entered)
        {
            _position = position;
            if (position.Y <= Floor || _isFulledDish)
                continue;

            _foodQuantity++;
            if (foodFulling is not null)
            {
                // The level climbs from minus the height to 0: with a height of 2 and FoodMax 30,
                // 15 pieces give -1. The height is a float and is multiplied first, so the
                // division keeps its fraction.
                var y = (_heightFoodImage * _foodQuantity / FoodMax) - _heightFoodImage;
                foodFulling.LocalPosition = foodFulling.LocalPosition with { Y = y };
            }

            // With 30, the 31st piece fills the dish. The flag also shuts out the rest of this
            // same batch, so the event is raised once for a filling.
            if (particleType is ParticleType.Food && _foodQuantity > FoodMax)
            {
                _foodQuantity = 0;
                _isFulledDish = true;
                StartEmptying();
                // Raised last, so listeners find the dish already marked full and the count at
                // zero.
                OnFoodFulled.Raise();
            }
        }
    }

    /// <summary>A particle struck something.</summary>
    public void Hit(Collider other)
    {
        if (other.Tag != DragAndActivateParticle.AnimalBody)
            return;

        // Hits add up until SetQuantityZero; with FoodMax at 30, the 31st is enough water.
        _foodQuantity++;
        if (particleType is ParticleType.Water && _foodQuantity > FoodMax)
            OnWaterEnough.Raise();
    }

    protected override void Created()
    {
        if (foodFulling is not null)
            _heightFoodImage = foodFulling.Size.Y;
    }

    protected override void Enabled()
    {
        Subscribe(() => particleSystem.TriggerEntered += Entered, () => particleSystem.TriggerEntered -= Entered);
        Subscribe(() => particleSystem.ColliderHit += Struck, () => particleSystem.ColliderHit -= Struck);
    }

    private void Entered(ParticleEmitter emitter)
    {
        var positions = new List<Vector2>(emitter.Entered.Count);
        foreach (var index in emitter.Entered)
        {
            // Taken by reference, so the changes below reach the emitter's own particle and not a
            // copy.
            ref var particle = ref emitter.At(index);
            positions.Add(particle.Position);
            // Food in the dish stops dead and has at most 0.15 seconds left, so it vanishes there
            // instead of falling through.
            if (particle.Position.Y > Floor)
                (particle.Velocity, particle.Remaining) = (default, MathF.Min(particle.Remaining, 0.15f));
        }

        Count(positions);
    }

    private void Struck(ParticleEmitter emitter, Collider other) => Hit(other);

    private void StartEmptying()
    {
        _emptying?.Stop();
        _emptying = StartRoutine(FoodDecreasing());
    }
}

/// <summary>An effect that comes from the pet's own shape, whichever pet is shown.</summary>
public sealed class ParticleShapeChanger(ParticleEmitter particleSystem) : Component
{
    /// <summary>
    /// PetAnimationPlayer sends its image when it is enabled and again when it starts, which keeps
    /// the area on the pet being shown.
    /// </summary>
    public void ChangeSpriteRenderer(Image image) => particleSystem.Area = image;

    protected override void Created() => Listen<PetSpriteSendSignal, Image>(ChangeSpriteRenderer);
}
