namespace Sprindle.Children.Hero;

/// <summary>Keeps the pose templates of the current hero until they are released or another hero's are loaded.</summary>
public static class CharacterClothingLoader
{
    // A class rather than a tuple: the framework's generic code over a tuple of the app's types is compiled at run time.
    private static readonly PerRun<Loaded?> LoadedHero = new();

    public static async Task<HeroLoadedModel> LoadHeroAsync()
    {
        var character = CharacterExtension.GetCurrentCharacter();
        if (Kept(character) is { } kept)
            return kept;

        var model = await LoadPoses(character);
        if (Kept(character) is { } loadedMeanwhile)
        {
            model.Dispose();
            return loadedMeanwhile;
        }

        ReleaseHero();
        LoadedHero.Value = new(character, model);
        return model;
    }

    public static void ReleaseHero()
    {
        LoadedHero.Value?.Model.Dispose();
        LoadedHero.Reset();
    }

    private static HeroLoadedModel? Kept(CharacterType character) =>
        LoadedHero.Value is { } loaded && loaded.Character == character ? loaded.Model : null;

    private static async Task<HeroLoadedModel> LoadPoses(CharacterType character)
    {
        var hero = Config.Load<HeroClothingSettings>(HeroClothingSettings.AssetName)
            .HeroDatas.First(data => data.CharacterType == character);
        List<HeroPoseLoadedModel> poses = [];
        try
        {
            // By id: overlapping loads of one reference would share a handle, and each model must release only its own.
            foreach (var pose in hero.HeroPoseType)
                poses.Add(new(await AssetStorage.LoadWrapperAsync<Template>(pose.HeroTemplate.Id), pose.PoseType));
            return new(poses);
        }
        catch
        {
            poses.ForEach(pose => pose.Dispose());
            throw;
        }
    }

    private sealed record Loaded(CharacterType Character, HeroLoadedModel Model);
}
