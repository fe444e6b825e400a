using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>The lifetime of one load of a scene: from before its tasks run until it is gone.</summary>
public sealed class SceneLifetime
{
    private readonly LifetimeDefinition _lifetimeDefinition = new();

    public OuterLifetime Lifetime => _lifetimeDefinition;

    /// <summary>Ends this lifetime after the scene's last callbacks, which may still use its assets.</summary>
    public void EndWith(Node scene)
    {
        var stage = Stage.Current;
        stage.SceneUnloaded += End;
        _lifetimeDefinition.Add(() => stage.SceneUnloaded -= End);

        void End(Node unloaded)
        {
            if (unloaded == scene)
                Terminate();
        }
    }

    public void Terminate() => _lifetimeDefinition.Terminate();
}
