/*
 * Keeps the device's child records in one in-memory list, loaded on first use and saved whole
 * after each accepted change. Lookups go by child id, and the Contains extension builds on
 * GetChildren, so it works for any implementation. The factory gives callers a shared instance,
 * which lets them work on the same records.
 */
namespace Sprindle.Children.Profiles;

/// <summary>The children of this device. Its records are shared: change one, then hand it to <see cref="Update"/>.</summary>
public interface IChildrenRepository
{
    bool IsEmpty { get; }

    void Add(ChildData child);

    void Update(ChildData child);

    /// <exception cref="InvalidOperationException">No child has that id.</exception>
    ChildData GetChild(IChildID id);

    IReadOnlyList<ChildData> GetChildren();
}

public sealed class ChildrenRepository(IPersistence<List<ChildData>> persistence) : IChildrenRepository
{
    public bool IsEmpty => Children.Count == 0;

    /// <summary>
    /// A missing file gives an empty list. Of several records with the same ID the first is kept.
    /// </summary>
    private List<ChildData> Children => field ??= [.. (persistence.Load() ?? []).DistinctBy(child => child.ID)];

    public void Add(ChildData child)
    {
        // A child whose id is already listed is ignored, without a save; changes to it go through
        // Update.
        if (this.Contains(child.ID))
            return;

        Children.Add(child);
        persistence.Save(Children);
    }

    public void Update(ChildData child)
    {
        // Throws for an unknown id before anything is changed or saved.
        var stored = GetChild(child.ID);
        if (stored != child)
        {
            // A replacement goes to the end of the list. Order matters to
            // CurrentChildIDRepository, which falls back to the first child.
            Children.Remove(stored);
            Children.Add(child);
        }

        persistence.Save(Children);
    }

    public ChildData GetChild(IChildID id) =>
        Children.Find(child => child.ID.Equals(id)) ?? throw new InvalidOperationException($"No child has the id {id.ID}.");

    /// <summary>
    /// This is the live list, so a later Add or Update shows in it, and changing it during a
    /// foreach over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<ChildData> GetChildren() => Children;
}

public static class ChildrenRepositoryExtension
{
    public static bool Contains(this IChildrenRepository children, IChildID id) =>
        children.GetChildren().Any(child => child.ID.Equals(id));
}

public static class ChildrenRepositoryFactory
{
    private static readonly PerRun<IChildrenRepository> Instance =
        new(() => new ChildrenRepository(new SparedRecord<List<ChildData>>("ChildrenRepository", "Children", "records/children")));

    public static IChildrenRepository GetInstance() => Instance.Value;
}
