namespace Sprindle.LearningPath.Location.EnvironmentObjects;

/// <summary>Names the data behind a tappable object of a location.</summary>
public interface IEnvironmentObjectDataAsset
{
    AssetReference? GetAsset();
}
