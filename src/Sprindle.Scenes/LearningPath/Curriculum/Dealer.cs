namespace Sprindle.Scenes.LearningPath.Curriculum;

/// <summary>
/// Deals a level's skills into places, each game at most once. It uses no chance, so a stop keeps its game from run to run.
/// </summary>
/// <param name="homeOf">The place, counted from 1, to which a game's pictures belong, if any.</param>
public sealed class Dealer(int places, int gamesPerPlace, Func<GameEntry, int?> homeOf)
{
    /// <summary>The games of all places in a row, no two neighbours of one kind.</summary>
    /// <exception cref="ContentException">The skills have too few games, or too many of one kind.</exception>
    public List<GameEntry> Deal(IReadOnlyList<Skill> skills, IReadOnlyList<GameEntry> games)
    {
        HashSet<GameEntry> claimed = new(ReferenceEqualityComparer.Instance);
        List<List<GameEntry>> offers =
        [
            .. skills.Select(skill => skill.Among(games)
                .Where(game => homeOf(game) is not { } home || (home >= skill.First && home <= skill.Last))
                .Where(claimed.Add).ToList()),
        ];
        var shares = Shares(skills, offers);
        List<Turn> waiting = [.. skills.SelectMany((skill, i) => Turns(skill, offers[i], shares[i])).OrderBy(turn => turn.Due)];

        List<GameEntry> dealt = [];
        for (var place = 1; place <= places; place++)
        {
            var (hand, before) = (Draw(waiting, place), dealt.LastOrDefault());
            dealt.AddRange(Alternate(hand, before, game => game.Category) ?? Alternate(hand, before, game => game.Kind)
                ?? throw new ContentException($"Too alike for one place: {string.Join(", ", hand.Select(game => game.Name))}."));
        }

        return dealt;
    }

    /// <summary>Hands out the stops one by one, each to the skill that is furthest from its share and has a game left.</summary>
    private int[] Shares(IReadOnlyList<Skill> skills, List<List<GameEntry>> offers)
    {
        if (offers.Sum(offer => offer.Count) is var offered && offered < places * gamesPerPlace)
            throw new ContentException($"'{skills[0].Name}' and the skills after it have only {offered} games.");

        var shares = skills.Select((skill, i) => skill.IsWhole ? Math.Min(skill.Stops, offers[i].Count) : 0).ToArray();
        if (shares.Sum() > places * gamesPerPlace)
            throw new ContentException($"The whole skills of '{skills[0].Name}' take {shares.Sum()} stops, more than there are.");

        for (var stop = shares.Sum(); stop < places * gamesPerPlace; stop++)
        {
            shares[Enumerable.Range(0, skills.Count)
                .Where(i => !skills[i].IsWhole && shares[i] < offers[i].Count)
                .MinBy(i => (shares[i] + 0.5f) / skills[i].Stops)]++;
        }

        return shares;
    }

    /// <summary>Games with a home come first and are due there. The others are spread evenly over the skill's places.</summary>
    private IEnumerable<Turn> Turns(Skill skill, List<GameEntry> offer, int share)
    {
        var themed = Sample([.. offer.Where(game => homeOf(game) is not null).OrderBy(homeOf)], share);
        var others = Sample([.. offer.Where(game => homeOf(game) is null)], share - themed.Count);
        var pace = (skill.Last + 1f - skill.First) / others.Count;
        return themed.Select(game => new Turn(game, homeOf(game)!.Value + 0.5f, homeOf(game)))
            .Concat(others.Select((game, index) => new Turn(game, skill.First + pace * (index + 0.5f), Home: null)));
    }

    /// <summary>At most so many, taken at even steps so that they still run from easy to hard.</summary>
    private static List<GameEntry> Sample(List<GameEntry> games, int count) =>
        games.Count <= count ? games : [.. Enumerable.Range(0, count).Select(index => games[index * games.Count / count])];

    /// <summary>A place's own games, then those that are due next, sparing it more of one kind than can be kept apart.</summary>
    private List<GameEntry> Draw(List<Turn> waiting, int place)
    {
        List<Turn> hand = [];
        while (hand.Count < gamesPerPlace)
        {
            hand.Add(waiting.MinBy(turn => (turn.Home > place, IsPlentiful(turn.Game.Kind), turn.Home is null))!);
            waiting.Remove(hand[^1]);
        }

        return [.. hand.OrderBy(turn => turn.Due).Select(turn => turn.Game)];

        bool IsPlentiful(GameKind kind) => hand.Count(turn => turn.Game.Kind == kind) >= gamesPerPlace / 2;
    }

    /// <summary>The order nearest to the given one in which neighbours differ, or null if there is none.</summary>
    private static List<GameEntry>? Alternate(List<GameEntry> hand, GameEntry? before, Func<GameEntry, object> sortOf)
    {
        if (hand.Count == 0)
            return [];

        foreach (var game in hand.DistinctBy(sortOf).Where(game => before is null || !sortOf(game).Equals(sortOf(before))))
        {
            if (Alternate([.. hand.Where(other => other.Name != game.Name)], game, sortOf) is { } rest)
                return [game, .. rest];
        }

        return null;
    }

    private sealed record Turn(GameEntry Game, float Due, int? Home);
}
