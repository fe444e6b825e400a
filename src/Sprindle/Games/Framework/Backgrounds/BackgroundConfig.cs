namespace Sprindle.Games.Framework.Backgrounds;

/// <summary>A picture or a template, as its configuration has it.</summary>
public sealed record BackgroundData(LocationType LocationType, AssetReference Background);

/// <summary>Holds exactly one entry for each location.</summary>
public sealed class BackgroundConfig(IReadOnlyList<BackgroundData> backgrounds)
{
    public const string Pictures = "Game Background Location Theme Config", Sidebars = "Game Sidebar Background Config";

    public AssetReference GetBackground(LocationType location) =>
        backgrounds.Single(entry => entry.LocationType == location).Background;
}
