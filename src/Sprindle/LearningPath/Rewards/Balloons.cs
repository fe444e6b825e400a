using Sprindle.Foundation.Utils.Instances;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.LearningPath.Rewards;

/// <summary>Rises from below the screen to above it, unless a tap on its image pops it first.</summary>
public sealed class Balloon(Button button, Image balloonImage, Template<BalloonParticle> particle, IReadOnlyList<Color> colors)
    : Component
{
    private Tween? _moveTweener;

    public float LifeTime { get; init; } = 10;

    /// <summary>The flight is over.</summary>
    public bool HasReached { get; private set; }

    private Node Body => balloonImage.Node;

    public void Init()
    {
        var random = Run.Current.Random;
        HasReached = false;
        Body.IsActive = true;
        balloonImage.Color = colors[random.Next(colors.Count)];
        Body.LocalPosition = new((random.NextSingle() - 0.5f) * Canvas.Width, -(Canvas.Height / 2 + Body.Size.Y));
        Body.MoveLocalYTo(0.75f * Canvas.Height, LifeTime).OnComplete(EndFlight).Replacing(ref _moveTweener);
    }

    public void Pop()
    {
        var burst = particle.Instantiate(Node);
        burst.Node.Position = Body.Position;
        burst.Init(balloonImage.Color);
        EndFlight();
        SoundType.PoppingBallon.Play();
    }

    protected override void Enabled() => Listen(button, Pop);

    private void EndFlight()
    {
        _moveTweener?.Kill();
        Body.IsActive = false;
        HasReached = true;
    }
}

public sealed class BalloonParticle(ParticleEmitter particle) : Component
{
    public void Init(Color color)
    {
        particle.Colors = [color];
        particle.Play();
        After(1, Node.Destroy);
    }
}

/// <summary>
/// Launches balloons from <see cref="Activate"/> until <see cref="ChangeStatus"/>, reusing those that have flown.
/// </summary>
public sealed class BalloonsInstantiater(Template<Balloon> template, Node balloonParent) : Component
{
    private readonly ObjectPool<Balloon> _objectPool = new(() => template.Instantiate(balloonParent), size: 0);
    private bool _popupIsActive;

    /// <summary>At rest, each balloon waits so many delays more.</summary>
    private const int RestingDelays = 3;

    public float DelayForBalloons { get; init; } = 1;

    public void Activate()
    {
        _popupIsActive = true;
        StartRoutine(Launch());
    }

    public void ChangeStatus() => _popupIsActive = false;

    private IEnumerable<Wait> Launch()
    {
        while (_popupIsActive)
        {
            yield return Wait.Seconds(DelayForBalloons);
            // Left alone, the sky thins to a quarter of its balloons: two dozen rising at once change most of the screen in
            // every picture, which is then drawn whole, and a few rising say as much.
            if (Run.Current.IsAtRest)
                yield return Wait.Seconds(RestingDelays * DelayForBalloons);
            StartRoutine(Fly(_objectPool.GetItem()));
        }
    }

    private IEnumerable<Wait> Fly(Balloon balloon)
    {
        balloon.Init();
        yield return Wait.Until(() => balloon.HasReached);
        _objectPool.ReleaseItem(balloon);
    }
}
