namespace Sprindle.Games.Matching.Memory;

/// <summary>Shows the mat that the current game's cards lie on.</summary>
public sealed class BackgroundLoader(Image spriteRenderer) : Component
{
    protected override void Created() => Load().Forget();

    private async Task Load() =>
        spriteRenderer.Sprite = (await GameLoader.GetLastSavedGameLoadedModel<MemoryGymData, MemoryGymLoadedModel>()).Background;
}
