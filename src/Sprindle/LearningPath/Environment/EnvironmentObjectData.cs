namespace Sprindle.LearningPath.Environment;

/// <summary>Names a tappable object of a location's scenery.</summary>
public sealed record EnvironmentObjectDataID(LocationType Location, string Name);

public interface IEnvironmentObjectData
{
    AudioClip Sound { get; }

    Sprite Picture { get; }
}

/// <summary>
/// What an object tells about itself. The texts are for those who can read the data; a child sees and hears the rest.
/// </summary>
public sealed record EnvironmentObjectData(string Title, string Description, AudioClip Sound, Sprite Picture)
    : IEnvironmentObjectData;

public sealed class EnvironmentObjectDataAssetConfig(AssetReference? environmentObjectAsset) : IEnvironmentObjectDataAsset
{
    public AssetReference? GetAsset() => environmentObjectAsset;
}

public interface IEnvironmentObjectDataAssetGetterByID
{
    AssetReference? GetAsset(EnvironmentObjectDataID id);
}

/// <summary>The objects of one location, by name.</summary>
public sealed record EnvironmentObjectDataConfig(Dictionary<string, IEnvironmentObjectDataAsset> EnvironmentData);

public sealed class LocationEnvironmentObjectDataConfig(Dictionary<LocationType, EnvironmentObjectDataConfig> locations)
    : IEnvironmentObjectDataAssetGetterByID
{
    public AssetReference? GetAsset(EnvironmentObjectDataID id) => locations[id.Location].EnvironmentData[id.Name].GetAsset();
}
