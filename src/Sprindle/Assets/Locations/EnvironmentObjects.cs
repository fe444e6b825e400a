namespace Sprindle.Assets.Locations;

/// <summary>Names an object of a location in a game's configuration.</summary>
public sealed record EnvironmentObjectID(string ID);

/// <summary>An object of a location, with its spoken description and the spelling game that it opens.</summary>
public sealed record EnvironmentClickableObjectModel(string Name, BaseGameData GameData, AudioClip Sound)
{
    public bool Equals(EnvironmentClickableObjectModel? other) => Name.Equals(other?.Name, StringComparison.OrdinalIgnoreCase);

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Name);
}

/// <param name="Sound">The spoken description.</param>
public sealed record EnvironmentClickableObjectInitializationModel(string ID, LocationType LocationType, AssetReference Sound);

public sealed record EnvironmentClickableObjectModelCollectionInitialization(
    IReadOnlyList<EnvironmentClickableObjectInitializationModel> ListOfEnvironmentObjectInitializationModels)
{
    public const string AssetName = "Environment Clickable Object";
}

public static class EnvironmentClickableObjectModelCollection
{
    /// <summary>The first entry of that name, in any case.</summary>
    public static EnvironmentClickableObjectInitializationModel? Find(EnvironmentObjectID id) => Config
        .Find<EnvironmentClickableObjectModelCollectionInitialization>(
            EnvironmentClickableObjectModelCollectionInitialization.AssetName)
        ?.ListOfEnvironmentObjectInitializationModels
        .FirstOrDefault(entry => entry.ID.Equals(id.ID, StringComparison.OrdinalIgnoreCase));

    /// <summary>Retired: a location's objects carry their own pictures and sounds, so both overloads fail at the call.</summary>
    public static Task<EnvironmentClickableObjectModel> GetEnvironmentClickableObjectModel(string name) =>
        throw new NotSupportedException("You use old environment logic");

    public static Task<EnvironmentClickableObjectModel> GetEnvironmentClickableObjectModel(EnvironmentObjectID id) =>
        GetEnvironmentClickableObjectModel(id.ID);
}
