using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.AssetsManagement.AssetsCollection.Locations.ClickableObjects;

/// <summary>Names an object of a location in a game's configuration.</summary>
public sealed record EnvironmentObjectID(string ID);

/// <summary>An object of a location, with its spoken description and the spelling game that it opens.</summary>
public sealed record EnvironmentClickableObjectModel(string Name, BaseGameData GameData, AudioClip Sound)
{
    public bool Equals(EnvironmentClickableObjectModel? other) => Name.Equals(other?.Name, StringComparison.OrdinalIgnoreCase);

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Name);
}

/// <summary>Retired: a location's objects carry their own pictures and sounds, so both lookups fail at the call.</summary>
public static class EnvironmentClickableObjectModelCollection
{
    public static Task<EnvironmentClickableObjectModel> GetEnvironmentClickableObjectModel(string name) =>
        throw new NotSupportedException("You use old environment logic");

    public static Task<EnvironmentClickableObjectModel> GetEnvironmentClickableObjectModel(EnvironmentObjectID id) =>
        GetEnvironmentClickableObjectModel(id.ID);
}
