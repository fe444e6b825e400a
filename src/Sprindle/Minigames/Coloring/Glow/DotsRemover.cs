using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>Beside the collider that follows the finger: wipes out the dots it touches. The last one solves the shape.</summary>
public sealed class DotsRemover : Component, IContactTarget
{
    private int _quantity;

    public void OnContactEnter(Collider other)
    {
        if (other.Tag != GameConstants.DOT_TAG)
            return;

        other.Node.IsActive = false;
        Signals.Get<TaskPlayEndSignal>().Dispatch();
        if (--_quantity != 0)
            return;

        Node.Get<Collider>().IsEnabled = false;
        Signals.Get<LevelCompletedSignal>().Dispatch();
        Signals.Get<ParticleShowSignal>().Dispatch(other.Node.Position);
    }

    protected override void Created() => Listen<DotPointsCreatedSignal, int>(quantity => _quantity = quantity);
}
