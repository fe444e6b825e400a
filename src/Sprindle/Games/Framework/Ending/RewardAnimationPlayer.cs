using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Conducts the reward: a puff, the mascot with the chest, and the burst that throws the sweets out.</summary>
/// <param name="objects">The chest, whose animation starts when it is activated.</param>
/// <param name="colliders">Keep the sweets together while <paramref name="pointEffector"/> blows them out.</param>
public sealed class RewardAnimationPlayer(
    Node tumlo, Node objects, Node sweets, Node colliders, PointEffector pointEffector,
    ParticlesPlayer particles, SideBarMover sideBar) : Component
{
    private const float ParticleTime = 0.8f, ScaleTime = 0.2f, BurstTime = 1;

    private Tween? _scaling;
    private bool _hasTumloLeft;

    /// <summary>The sweets are out, and may be gathered and counted.</summary>
    public Signal CanTurnOnPointer { get; } = new SweetsOutSignal();

    protected override void Enabled()
    {
        Listen<GameEndingSignal>(BeginAnimation);
        Listen<OnChestStuffBlowedUpSignal>(SwitchOnPointEffector);
        Subscribe(() => sideBar.OnSidebarOpened += DisplayTumlo, () => sideBar.OnSidebarOpened -= DisplayTumlo);
    }

    private void BeginAnimation()
    {
        particles.PlayParticles();
        colliders.IsActive = true;
        After(ParticleTime, () =>
        {
            tumlo.IsActive = objects.IsActive = true;
            ScaleTumlo(true);
            objects.Scaled(0).ScaleTo(1, ScaleTime).OnComplete(() => sweets.IsActive = true);
        });
    }

    private void SwitchOnPointEffector()
    {
        pointEffector.IsEnabled = true;
        After(BurstTime, TurnOnPointer);
    }

    private void TurnOnPointer()
    {
        CanTurnOnPointer.Dispatch();
        colliders.IsActive = pointEffector.IsEnabled = false;
    }

    private void DisplayTumlo(bool display)
    {
        if (_hasTumloLeft)
            return;

        particles.PlayParticles();
        After(ParticleTime, () => ScaleTumlo(display));
    }

    private void ScaleTumlo(bool isShown) =>
        tumlo.ScaleTo(isShown ? 1 : 0, ScaleTime).OnComplete(() => _hasTumloLeft |= !isShown).Replacing(ref _scaling);

    private sealed class SweetsOutSignal : Signal;
}
