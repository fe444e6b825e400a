namespace Sprindle.Scenes;

/// <summary>
/// Deals a level's skills into one sequence of games. It uses no chance, so a stop keeps its game from run to run.
/// </summary>
public static class Dealer
{
    /// <summary>
    /// The share of the path over which a skill is still practised after its own turn, among the skills that follow.
    /// </summary>
    private const float Overlap = 0.25f;

    /// <summary>Games in teaching order, no two neighbours of one kind unless there is only one kind.</summary>
    /// <param name="skills">Each with its games from easy to hard; one that has none is passed over.</param>
    public static List<T> Deal<T>(IEnumerable<(int Weight, IReadOnlyList<T> Games)> skills, int count, Func<T, object> kindOf)
    {
        var waiting = Schedule([.. skills.Where(skill => skill.Games.Count > 0)], count);
        List<T> dealt = [];
        while (dealt.Count < count)
        {
            var index = waiting.FindIndex(Differs);
            if (index < 0 && dealt.Distinct().Where(Differs).OrderBy(dealt.LastIndexOf).ToList() is [var longestUnplayed, ..])
            {
                dealt.Add(longestUnplayed);
                continue;
            }

            dealt.Add(waiting[Math.Max(index, 0)]);
            waiting.RemoveAt(Math.Max(index, 0));
        }

        return dealt;

        bool Differs(T game) => dealt.Count == 0 || !kindOf(game).Equals(kindOf(dealt[^1]));
    }

    /// <summary>
    /// Gives each skill its share of the stops, spread from its turn onwards, and orders them all by when they are due.
    /// </summary>
    private static List<T> Schedule<T>(List<(int Weight, IReadOnlyList<T> Games)> skills, int count)
    {
        var (total, before) = (skills.Sum(skill => skill.Weight), 0);
        List<(float Due, T Game)> schedule = [];
        foreach (var (weight, games) in skills)
        {
            var share = count * (before + weight) / total - count * before / total;
            var (start, span) = ((float)before / total, (float)weight / total + Overlap);
            for (var i = 0; i < share; i++)
                schedule.Add((start + span * i / share, games[games.Count >= share ? i * games.Count / share : i % games.Count]));
            before += weight;
        }

        return [.. schedule.OrderBy(each => each.Due).Select(each => each.Game)];
    }
}
