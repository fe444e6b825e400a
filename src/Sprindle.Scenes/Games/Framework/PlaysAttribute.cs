using Sprindle.Games.Framework.Info;
using Sprindle.Services.Statistics;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>
/// Stands beside the <see cref="SceneAttribute"/> of the scene a kind of game is played in, and says all the app needs of
/// the kind: its scene, and what its info card tells a parent (ages, skills, what finishing it counts for). Its header is
/// the term <c>game-info/Type</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PlaysAttribute(
    GameType game, SceneType scene, int youngest, int oldest, GameSkillType[] skills, params StatisticSkillType[] countsFor)
    : Attribute
{
    public GameType Game => game;
    public SceneType Scene => scene;
    public GameInfo Info => new($"game-info/{game}", new(youngest, oldest), skills, countsFor);
}
