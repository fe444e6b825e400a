/*
 * Asks the levels getter's factory afresh at each load, so no getter or list is kept here.
 */
namespace Sprindle.LearningPath.Levels;

public interface ILocationLevelsLoader
{
    IReadOnlyList<ILocationLevel> Load(LocationType location);
}

/// <summary>A location's levels for the current child's level.</summary>
public sealed class LocationLevelsLoader : ILocationLevelsLoader
{
    public IReadOnlyList<ILocationLevel> Load(LocationType location) =>
        LocationLevelsGetterFactory.GetInstance().GetLevels(location).GetLevels();
}
