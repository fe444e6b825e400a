namespace Sprindle.Children.Levels;

/// <summary>One entry of a game list that stands for a different game at each child level.</summary>
public sealed class ChildLevelGameConfig(Dictionary<ChildLevelType, IGame> childLevelGames) : IGame
{
    public string? ID => Current.ID;

    private IGame Current => childLevelGames[ChildInfoExtension.GetCurrentLevel()];

    public BaseGameData? Load() => Current.Load();

    public Task<BaseGameData?> LoadAsync() => Current.LoadAsync();

    public void Unload() => Current.Unload();
}
