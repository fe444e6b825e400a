namespace Sprindle.Minigames.RoomPets.Aquarium;

/// <summary>The spans of one fish's day, in seconds.</summary>
public sealed record FishDurations(float Swimming, float Staying, float Eating, float Velocity);

/// <summary>
/// A fish's own two resting places, one in each half of the tank. The tank gives each fish places of its own, so that
/// fish resting at the same time never hide one another.
/// </summary>
public sealed record FishLane(Vector2 Left, Vector2 Right);

/// <summary>
/// Swims one fish of the tank for ever: to its resting place on the far side, a rest, a little on towards that side's
/// wall, a turn, and back. Food calls it to the nearest of its feeding spots. Places are in the tank's own units.
/// </summary>
public sealed class FishMotion(
    bool isLeft, FishLane lane, FishDurations durations, IReadOnlyList<Node> foodPositions, ParticleTrigger trigger) : Component
{
    private const int Stray = 12, Drift = 50;

    private Tween? _move, _turn, _rotation, _rest;
    private float _min = 1000;
    private int _index;

    private static Random Random => Run.Current.Random;

    /// <summary>Facing right: one that started on the left does so while its x scale is positive.</summary>
    public bool FacesRight => isLeft == Node.Scale.X > 0;

    public int FoodIndex => _index;

    public FishLane Lane => lane;

    /// <summary>How far the fish goes from its lane: a stray either way, and a drift beyond it before a turn.</summary>
    public static float Reach => Stray + Drift;

    public void GoToFood(Vector2 foodPosition)
    {
        _move?.Kill();
        _rotation?.Kill();
        for (var i = 0; i < foodPositions.Count; i++)
        {
            var distance = Vector2.Distance(foodPositions[i].Position, foodPosition);
            if (distance < _min)
                (_min, _index) = (distance, i);
        }

        var spot = Node.Parent!.ToLocal(foodPositions[_index].Position);
        if ((FacesRight && spot.X < Node.LocalPosition.X) || (!FacesRight && spot.X > Node.LocalPosition.X))
            QuickTurn();
        var target = new Vector2(spot.X + Random.NextSingle() * 120 - 60, spot.Y);
        _min = 100;
        _move = Node.MoveLocalTo(target, durations.Velocity).OnComplete(() =>
            _rotation = Node.RotateLocalTo(FacesRight ? 50 : -50, durations.Eating).OnComplete(() => Rest(FacesRight)));
    }

    protected override void Created()
    {
        Node.LocalPosition = Near(isLeft ? lane.Left : lane.Right);
        Swim(toRight: isLeft);
    }

    protected override void Enabled() =>
        Subscribe(() => trigger.FishFoodPositionSender += GoToFood, () => trigger.FishFoodPositionSender -= GoToFood);

    // A rest that outlives its fish would send a fish that is gone to its corner.
    protected override void Destroyed() => _rest?.Kill();

    private void Swim(bool toRight)
    {
        var target = Near(toRight ? lane.Right : lane.Left);
        _move?.Kill();
        _move = Node.MoveLocalTo(target, durations.Swimming).Eased(Ease.InOutQuad).OnComplete(() => Rest(toRight));
    }

    /// <summary>Rests, then swims into the corner on that side, turns round and sets off back.</summary>
    private void Rest(bool toRight)
    {
        _rest?.Kill();
        _rest = Node.Timer(durations.Staying, () =>
        {
            var corner = Node.LocalPosition + new Vector2(toRight ? Drift : -Drift, 0);
            _move?.Kill();
            _move = Node.MoveLocalTo(corner, durations.Swimming).Eased(Ease.InOutQuad).OnComplete(() =>
                _turn = Node.ScaleTo(new Vector2(-Node.Scale.X, Node.Scale.Y), 1).OnComplete(() => Swim(!toRight)));
            _rotation?.Kill();
            _rotation = Node.RotateLocalTo(0, 1);
        });
    }

    private static Vector2 Near(Vector2 place) =>
        place + new Vector2(Random.Next(-Stray, Stray + 1), Random.Next(-Stray / 2, Stray / 2 + 1));

    private void QuickTurn()
    {
        if (Node.Scale.X == 0)
            return;

        _turn?.Kill();
        _turn = Node.ScaleTo(new Vector2(Node.Scale.X > 0 ? -1 : 1, Node.Scale.Y), 0.2f).Eased(Ease.InOutQuint);
    }
}
