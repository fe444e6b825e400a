using Sprindle.LearningPath.Hero;
using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Path;

/// <summary>Builds a location's path and puts the hero one stop short of the last open level, to be seen walking there.</summary>
public sealed class LocationStarter(
    IPathInitializer pathInitializer,
    LevelsAndPathCreator levelsAndPathCreator,
    ICharacterSetter characterLoader,
    LocationPathAutoSelector autoClicker) : Component
{
    protected override void Started()
    {
        var path = pathInitializer.Init();
        levelsAndPathCreator.Create(path);
        autoClicker.Init(path);
        characterLoader.Set(path.GetPenultimateActivePathPoint());
    }
}

/// <summary>Puts each level of the session's location on its stop.</summary>
public sealed class LevelsAndPathCreator(ILevelPresenterFactory presenterFactory)
{
    public void Create(IPath path)
    {
        foreach (var (levelData, pathItem) in LocationLevelDataGetterFactory.GetInstance().GetLevelData().Zip(path.GetAllPath()))
            presenterFactory.Create(levelData, pathItem);
    }
}
