/*
 * Tracks the child who plays now, as a flag on one entry per known id, and caches the answer for
 * later calls. GetCurrentID restores the flagged child or picks the first in the children list;
 * SetAsCurrent switches to another. Both end in MakeCurrent when the choice changes, which updates
 * flags, cache and file together. The children list decides which ids are valid.
 */
using Newtonsoft.Json;

namespace Sprindle.Children.Profiles;

public interface ICurrentChildID
{
    /// <exception cref="InvalidOperationException">There is no child yet.</exception>
    IChildID GetCurrentID();

    /// <summary>False when the child already is the current one, or is not in the children list.</summary>
    bool SetAsCurrent(IChildID id);
}

public sealed class CurrentChildIDData(IChildID id, bool isCurrent)
{
    [JsonProperty(Required = Required.Always)]
    public IChildID ID { get; } = id;

    public bool IsCurrent { get; set; } = isCurrent;
}

/// <summary>Remembers which child plays now.</summary>
public sealed class CurrentChildIDRepository(IPersistence<List<CurrentChildIDData>> persistence, IChildrenRepository children)
    : ICurrentChildID
{
    /// <summary>
    /// Null until the first lookup succeeds; afterwards the entries are no longer searched for the
    /// current child.
    /// </summary>
    private IChildID? _currentID;

    private List<CurrentChildIDData> Entries => field ??= [.. (persistence.Load() ?? []).DistinctBy(entry => entry.ID)];

    public IChildID GetCurrentID() => _currentID ??= FindCurrentID();

    public bool SetAsCurrent(IChildID id)
    {
        // Checked before GetCurrentID, which throws when there are no children at all; past this
        // point there is at least one.
        if (!children.Contains(id))
        {
            Logbook.Warning($"Child {id.ID} is not in the children list and cannot be made current.");
            return false;
        }

        // This lookup may itself choose and save a child. With children A and B and nothing
        // stored, SetAsCurrent(B) first makes A current, then B, and saves twice.
        if (GetCurrentID().Equals(id))
            return false;

        MakeCurrent(id);
        return true;
    }

    private IChildID FindCurrentID()
    {
        // The stored mark counts only if exactly one entry has it and that child is still listed.
        // No mark, two marks or a removed child all lead to the fallback below.
        if (Entries.FindAll(entry => entry.IsCurrent) is [var current] && children.Contains(current.ID))
            return current.ID;

        // At a first start no child is playing yet, and that is nothing to report.
        if (Entries.Count > 0)
            Logbook.Warning("No child was marked as playing, so the first one plays.");
        var first = children.IsEmpty ? throw new InvalidOperationException("There is no child yet.") : children.GetChildren()[0];
        MakeCurrent(first.ID);
        return first.ID;
    }

    private void MakeCurrent(IChildID id)
    {
        // Clears the old mark and sets the new one in a single pass, which keeps at most one entry
        // marked. With A marked and B not, choosing C unmarks both, and C is then added as a
        // marked entry.
        foreach (var entry in Entries)
            entry.IsCurrent = entry.ID.Equals(id);
        if (!Entries.Exists(entry => entry.IsCurrent))
            Entries.Add(new CurrentChildIDData(id, isCurrent: true));

        _currentID = id;
        persistence.Save(Entries);
    }
}

public static class CurrentChildIDFactory
{
    private static readonly PerRun<ICurrentChildID> Instance = new(() => new CurrentChildIDRepository(
        new SparedRecord<List<CurrentChildIDData>>("Child ID Repository", "Children", "records/children"),
        ChildrenRepositoryFactory.GetInstance()));

    public static ICurrentChildID GetInstance() => Instance.Value;
}
