/*
 * Records which rewards each child has won, as a list of reward ids per child in one file. The
 * current child's list serves the parameterless calls, and any child's can be read by id. The
 * reward configuration is consulted only to translate a location into a reward id. One shared
 * instance stands behind the three factories.
 */
namespace Sprindle.Children.Rewards;

/// <summary>The rewards the current child has won.</summary>
public interface IRewardRepository
{
    void Add(string rewardID);

    /// <summary>Newest first.</summary>
    List<string> GetWonRewardIDs();
}

public interface ILocationRewardRepository : IRewardRepository
{
    bool HasReceivedRewardOnThisLocation(LocationType location);
}

public interface IChildrenRewardRepository : ILocationRewardRepository
{
    List<string> GetWonRewardIDs(IChildID childID);
}

public sealed class ChildrenRewardRepository(
    IChildInfo childInfo, IPersistence<KeyValueData<string, List<string>>> persistence, ChildLevelRewardDataConfig rewards)
    : ChildStore<List<string>>(childInfo, persistence), IChildrenRewardRepository
{
    /// <summary>
    /// The list that Add changes, not a copy: callers should treat it as read-only, as an edit
    /// would go into the next save.
    /// </summary>
    public List<string> GetWonRewardIDs() => Current;

    public List<string> GetWonRewardIDs(IChildID childID) => Children.GetData(childID);

    /// <summary>
    /// Looks for the reward that the child's present level assigns to the location, so after a
    /// level change the answer can differ. A level or location without a configured reward throws
    /// KeyNotFoundException.
    /// </summary>
    public bool HasReceivedRewardOnThisLocation(LocationType location) =>
        Current.Contains(rewards.GetLocationRewardDataByChildLevel(ChildInfo.CurrentChildLevel).GetReward(location).ID);

    public void Add(string rewardID)
    {
        // A reward won again keeps its place and causes no save.
        if (Current.Contains(rewardID))
            return;

        // Inserting at the front keeps the newest first: adding c to [b, a] gives [c, b, a].
        Current.Insert(0, rewardID);
        SaveFile();
    }
}

public static class ChildrenRewardRepositoryFactory
{
    private static readonly PerRun<IChildrenRewardRepository> Instance = new(() => new ChildrenRewardRepository(
        ChildInfoFactory.GetInstance(),
        ChildStore.File<List<string>>("Reward Data", "Reward"),
        Config.Load<ChildLevelRewardDataConfig>(ChildLevelRewardDataConfig.AssetName)));

    public static IChildrenRewardRepository GetInstance() => Instance.Value;
}

public static class RewardRepositoryFactory
{
    /// <summary>
    /// The same object as the children's repository, so a reward added here is at once visible to
    /// the location check.
    /// </summary>
    public static IRewardRepository GetInstance() => ChildrenRewardRepositoryFactory.GetInstance();
}

public static class LocationRewardRepositoryFactory
{
    public static ILocationRewardRepository GetInstance() => ChildrenRewardRepositoryFactory.GetInstance();
}
