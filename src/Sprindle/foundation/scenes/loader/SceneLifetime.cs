namespace Sprindle.Scene.Lifetime;

/// <summary>The lifetime of one load of a scene. It begins before the scene's tasks run and ends when the scene is gone.</summary>
public sealed class SceneLifetime
{
    private readonly LifetimeDefinition _lifetimeDefinition = new();

    public OuterLifetime Lifetime => _lifetimeDefinition;

    /// <summary>Ends this lifetime once <paramref name="scene"/> has had its last callbacks, which may still use its assets.</summary>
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
