using System.Reflection;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>The kinds of game, as each declares itself with <see cref="PlaysAttribute"/> beside its scene.</summary>
public static class GameScenes
{
    private static readonly Lazy<IReadOnlyDictionary<GameType, PlaysAttribute>> Declared = new(Collect);

    public static IReadOnlyDictionary<GameType, PlaysAttribute> Kinds => Declared.Value;

    [Asset(GameSceneMapperConfig.AssetName)]
    public static GameSceneMapperConfig Mapper() => new(Kinds.ToDictionary(kind => kind.Key, kind => kind.Value.Scene));

    /// <summary>A kind declared twice, or beside a scene that is not its own, is a mistake that must not reach a child.</summary>
    public static IReadOnlyDictionary<GameType, PlaysAttribute> Check(IEnumerable<(PlaysAttribute Mark, MethodInfo Method)> marks)
    {
        var kinds = new Dictionary<GameType, PlaysAttribute>();
        foreach (var (mark, method) in marks)
        {
            var where = $"{method.DeclaringType?.Name}.{method.Name}";
            if (mark.Game == GameType.None)
                throw new InvalidOperationException($"{where} declares a game of no type.");
            if (!kinds.TryAdd(mark.Game, mark))
                throw new InvalidOperationException($"{mark.Game} is declared twice; the second is beside {where}.");
            if (method.GetCustomAttributes<SceneAttribute>().All(scene => !scene.Scenes.Contains(mark.Scene)))
                throw new InvalidOperationException($"{mark.Game} is played in {mark.Scene}, which {where} does not build.");
        }

        return kinds;
    }

    private static IReadOnlyDictionary<GameType, PlaysAttribute> Collect() => Check(SceneConfigs.Marked<PlaysAttribute>());
}
