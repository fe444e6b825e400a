/*
 * Stores learning path progress by child and, within each child, by child level. Readers receive
 * the live record for the current child and level, change it in place and pass it to Save, which
 * writes the data of all children. The factories expose one shared instance through several
 * interfaces, so a change made through one is seen through the others.
 */
namespace Sprindle.Children.Progress;

public interface ILearningPathRepository
{
    /// <summary>The live record of the current child at its current level.</summary>
    LearningPathProgressData GetLastSavedLearningPathProgress();

    void Save(LearningPathProgressData data);
}

public interface IChildrenLearningPathRepository : ILearningPathRepository
{
    ChildLevelLearningPathData GetLearningPathDataByChildID(IChildID id);
}

public interface IChildrenLearningPathProgressGetter
{
    ChildLearningPathData Data { get; }
}

public sealed class ChildrenLearningPathRepository(
    IChildInfo childInfo, IPersistence<KeyValueData<string, ChildLevelLearningPathData>> persistence)
    : IChildrenLearningPathRepository, IChildrenLearningPathProgressGetter
{
    /// <summary>
    /// Loaded on first use and kept, since the records handed out must stay the ones that Save
    /// writes.
    /// </summary>
    public ChildLearningPathData Data => field ??= new(persistence.Load());

    public ChildLevelLearningPathData GetLearningPathDataByChildID(IChildID id) => Data.GetData(id);

    /// <summary>
    /// A level without a record gets a new one at the first location of the chain; it reaches the
    /// file with the next Save.
    /// </summary>
    public LearningPathProgressData GetLastSavedLearningPathProgress() =>
        Data.GetData(childInfo.CurrentChildID).GetOrAdd(childInfo.CurrentChildLevel, LearningPathProgressData.Create);

    public void Save(LearningPathProgressData data)
    {
        // Compares references, as the class defines no equality of its own. An equal copy is
        // refused, and so is a record held from before the child or its level changed.
        if (data != GetLastSavedLearningPathProgress())
            throw new ArgumentException("It is not possible to determine need child for saving Learning path progress data ");

        persistence.Save(Data.Data);
    }
}

public static class ChildrenLearningPathRepositoryFactory
{
    private static readonly PerRun<ChildrenLearningPathRepository> Instance = new(() => new ChildrenLearningPathRepository(
        ChildInfoFactory.GetInstance(),
        ChildStore.File<ChildLevelLearningPathData>("ChildrenLearningPathProgress", "Learning Path")));

    public static ChildrenLearningPathRepository GetInstance() => Instance.Value;
}

public static class LearningPathProgressRepositoryFactory
{
    public static ILearningPathRepository GetInstance() => ChildrenLearningPathRepositoryFactory.GetInstance();
}
