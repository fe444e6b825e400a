namespace Sprindle.LearningPath.Environment;

/// <summary>Names the data behind a tappable object of a location.</summary>
public interface IEnvironmentObjectDataAsset
{
    AssetReference? GetAsset();
}
