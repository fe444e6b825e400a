namespace Sprindle.Children.Hero;

/// <summary>Keeps the pose templates of the current hero until they are released or another hero's are loaded.</summary>
public static class CharacterClothingLoader
{
    private static readonly PerRun<(CharacterType Character, HeroLoadedModel? Model)> LoadedHero = new();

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
        LoadedHero.Value = (character, model);
        return model;
    }

    public static void ReleaseHero()
    {
        LoadedHero.Value.Model?.Dispose();
        LoadedHero.Reset();
    }

    private static HeroLoadedModel? Kept(CharacterType character) =>
        LoadedHero.Value.Character == character ? LoadedHero.Value.Model : null;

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
}
