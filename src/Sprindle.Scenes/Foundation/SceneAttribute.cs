using Sprindle.Foundation.Scenes.Tasks;

namespace Sprindle.Scenes.Foundation;

/// <summary>Marks a static method that builds a scene. One that builds several may take the <see cref="SceneType"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(params SceneType[] scenes) : Attribute
{
    public IReadOnlyList<SceneType> Scenes => scenes;

    /// <summary>The scene's word in analytics events; its name unless set.</summary>
    public string? Log { get; init; }
}

/// <summary>Marks a static method that returns an <see cref="ISceneAssetTask"/> or a <see cref="ScenePreset"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneTaskAttribute : Attribute
{
    /// <summary>The tasks of one change start in this order.</summary>
    public int Order { get; init; }
}

/// <summary>A task whose shared load every scene of these groups waits for, whatever the arguments.</summary>
public sealed record ScenePreset(ISceneAssetTask Task, params ISceneGroup[] Groups);
