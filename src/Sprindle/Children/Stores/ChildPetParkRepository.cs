/*
 * Remembers the pet and the background that each child chose last in the pet park. The repository
 * works on the current child's record, and both setters save at once, so callers need no separate
 * save.
 */
using Newtonsoft.Json;

namespace Sprindle.Children.Stores;

/// <summary>The pet and the background that the current child chose last.</summary>
public interface IPetParkRepository
{
    int BackgroundID { get; set; }

    string? GetLastUsedPetID();

    void SetPetIdAsCurrent(string id);
}

public sealed class PetID
{
    /// <summary>
    /// Null until the child has chosen a pet, which GetLastUsedPetID passes on.
    /// </summary>
    [JsonProperty("_id")]
    public string? ID { get; set; }
}

public sealed class PetParkData
{
    /// <summary>
    /// There is no setter, since Json.NET fills the existing object; a new record starts with an
    /// empty one, so the repository can write to its ID directly.
    /// </summary>
    public PetID PetID { get; } = new();

    /// <summary>
    /// Stays 0 until a background is chosen.
    /// </summary>
    public int BackgroundID { get; set; }
}

public sealed class ChildPetParkRepository(IChildInfo childInfo, IPersistence<KeyValueData<string, PetParkData>> persistence)
    : ChildStore<PetParkData>(childInfo, persistence), IPetParkRepository
{
    public int BackgroundID
    {
        get => Current.BackgroundID;
        set
        {
            Current.BackgroundID = value;
            SaveFile();
        }
    }

    public string? GetLastUsedPetID() => Current.PetID.ID;

    public void SetPetIdAsCurrent(string id)
    {
        Current.PetID.ID = id;
        SaveFile();
    }
}

public static class PetParkRepositoryFactory
{
    private static readonly PerRun<IPetParkRepository> Instance =
        new(() => new ChildPetParkRepository(ChildInfoFactory.GetInstance(), ChildStore.File<PetParkData>("Pets", "MiniGames")));

    public static IPetParkRepository GetInstance() => Instance.Value;
}
