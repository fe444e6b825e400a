/*
 * Checks how games are dealt along a learning path. One test deals invented games from small
 * tables; the other takes the real curriculum and configuration, for each child level but None and
 * each place.
 */
using Sprindle.LearningPath.Location;
using Sprindle.LearningPath.Location.Level.Data;
using Sprindle.Scenes;

namespace Sprindle.Tests;

public class DealerTests
{
    // A game is its kind's letter and its difficulty.
    [Theory]
    [InlineData("a1 a2 a3 a4|b1 b2 b3 b4|c1 c2 c3 c4")]
    [InlineData("a1 a2 a3 a4 a5 a6 a7 a8||b1")]
    [InlineData("a1|a2|a3 b1")]
    public void Games_alternate_in_kind_and_come_in_teaching_order(string table)
    {
        List<string[]> skills = [.. table.Split('|').Select(skill => skill.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

        // The second and third tables hold only 9 and 4 games, so some must be dealt again to
        // reach 12.
        var dealt = Dealer.Deal(skills.Select(games => (1, (IReadOnlyList<string>)games)), 12, game => game[0]);

        Assert.Equal(12, dealt.Count);
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First[0], pair.Second[0]));
        Assert.Equal("a1", dealt[0]);
        // Distinct keeps first appearances, so a repeated game does not break the order. Comparing
        // as text works because the difficulties have one digit.
        Assert.All(dealt.Distinct().GroupBy(game => game[0]), kind => Assert.Equal(kind.Order(), kind));
    }

    [Fact]
    public void Every_list_has_a_stop_for_each_position_with_one_prize_and_no_like_neighbours()
    {
        using var app = Player.BeforeAnyScene();
        var paths = Config.Load<ChildLocationLevelsConfig>(ChildLocationLevelsConfig.AssetName);
        foreach (var level in Enum.GetValues<ChildLevelType>().Except([ChildLevelType.None]))
        {
            var games = Curriculum.GamesOf(level);
            Assert.All(games.Zip(games.Skip(1)), pair => Assert.NotEqual(pair.First.Kind, pair.Second.Kind));
            foreach (var place in Places.All)
            {
                var levels = paths.GetLocationLevelsConfig(level).GetLevels(place.Location).GetLevels();
                Assert.Equal(place.Stops.Count, levels.Count);
                // Single demands exactly one prize, and it may not be the last stop.
                Assert.NotSame(levels[^1], Assert.Single(levels, each => each.LevelType == LevelType.Prize));
            }
        }
    }
}
