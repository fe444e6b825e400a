using Sprindle.Children.Hero;

namespace Sprindle.Assets.Locations;

/// <summary>Keeps one hero template loaded, so that a location reuses what its transition began to load.</summary>
public static class LocationCharacterLoader
{
    private static readonly PerRun<ContentHandle<Template>?> Kept = new();

    /// <summary>The current child's hero as it looks in a location. Of two loads that overlap, the later is kept.</summary>
    public static async Task<Template> LoadHeroAsync(LocationType location)
    {
        var config = Config.Load<CharacterLocationConfig>(CharacterLocationConfig.AssetName);
        var hero = config.GetHero(location, CharacterExtension.GetCurrentCharacter());
        if (Kept.Value is not { IsValid: true } kept || !kept.Id.Equals(hero.Id, StringComparison.OrdinalIgnoreCase))
        {
            ReleaseHero();
            Kept.Value = kept = Content.Load<Template>(hero);
        }

        return await kept.Task;
    }

    public static void ReleaseHero() => Kept.Value?.Dispose();
}
