using System.Reflection;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Games;

/// <summary>
/// Marks a static <c>void (Player app, bool slip)</c> that makes one move in a game, by the pointer, if there is one to make;
/// with <c>slip</c> it makes a wrong one. It is called again and again until the game ends. A game takes the solver of its
/// kind's name if there is one, else that of its <see cref="GameType"/>, else that of its <see cref="SceneType"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SolverAttribute(params object[] solves) : Attribute
{
    private static readonly Dictionary<object, MethodInfo> Solvers = Marked.With<SolverAttribute>()
        .SelectMany(found => found.Mark.Solves, (found, key) => KeyValuePair.Create(key, found.Method))
        .ToDictionary();

    public IReadOnlyList<object> Solves => solves;

    internal static Action<Player, bool> Of(GameEntry game, SceneType scene) =>
        new object[] { game.Kind.Name, game.Type, scene }.Select(Solvers.GetValueOrDefault).OfType<MethodInfo>().FirstOrDefault()
            ?.CreateDelegate<Action<Player, bool>>()
        ?? throw new PlayException($"\"{game.Name}\" has no solver.");
}
