/*
 * Decides which level the current child plays next, from its present level, its progress records
 * and the order of the levels. The learning path records are read at each use of Next, so the
 * answer can change as the child plays. The factory wires the four sources together once per run.
 */
using Sprindle.Children.Progress;

namespace Sprindle.Children.Levels;

public interface INextChildLevelGetter
{
    /// <summary>The level the current child goes on with after its location; null when no level is left unplayed.</summary>
    ChildLevelType? Next { get; }
}

/// <summary>A child keeps its level until the last location, then takes the nearest unplayed one, harder ones first.</summary>
public sealed class NextChildLevelGetter(
    IChildInfo childInfo, IChildLevelChain levelChain, IChildrenLearningPathRepository repository, ILocationChain locationChain)
    : INextChildLevelGetter
{
    public ChildLevelType? Next
    {
        get
        {
            var level = childInfo.CurrentChildLevel;
            var played = repository.GetLearningPathDataByChildID(childInfo.CurrentChildID);
            // A child without a record for its level stays on it too. The test looks at the
            // location reached, not at the levels passed there.
            if (!played.TryGetValue(level, out var progress) || progress.Location != locationChain.Last)
                return level;

            if (levelChain.AllChildLevels.All(each => played.TryGetValue(each, out var record) && record.AllLevelsPassed))
            {
                Logbook.Info("All learning Path is passed! It is impossible to find next child level");
                return null;
            }

            // The out argument moves the search on by one level per round. In a chain A, B, C, D
            // with B current, it tests C, then D; if both have progress, the second loop starts
            // again from B and tests A.
            for (var harder = level; levelChain.TryGetNextLevel(harder, out harder);)
            {
                if (!played.HasProgress(harder))
                    return harder;
            }

            for (var easier = level; levelChain.TryGetPreviousLevel(easier, out easier);)
            {
                if (!played.HasProgress(easier))
                    return easier;
            }

            // Reached when neither search finds a level without progress, though some level is not
            // fully passed yet.
            return null;
        }
    }
}

public static class NextChildLevelGetterFactory
{
    private static readonly PerRun<INextChildLevelGetter> Instance = new(() => new NextChildLevelGetter(
        ChildInfoFactory.GetInstance(),
        ChildLevelChainFactory.GetInstance(),
        ChildrenLearningPathRepositoryFactory.GetInstance(),
        LocationChainFactory.GetInstance()));

    public static INextChildLevelGetter GetInstance() => Instance.Value;
}
