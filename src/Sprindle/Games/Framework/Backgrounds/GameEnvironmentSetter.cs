/*
 * Decides in Created whether the game was opened from a location, and if so starts a separate load
 * for the background and for each foreground picture. Loads are not awaited, so pictures appear in
 * whatever order they finish. What they load belongs to one lifetime, which ends when the
 * component is destroyed.
 */
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Games.Framework.Backgrounds;

/// <param name="Position">In the world.</param>
public sealed record ForegroundImageModel(AssetReference Sprite, Vector2 Position);

public sealed record LocationIdentifierinGame(
    LocationType LocationType, AssetReference Background, IReadOnlyList<ForegroundImageModel> Foregrounds);

public sealed class GamesEnvironment(IReadOnlyList<LocationIdentifierinGame> locations)
{
    /// <summary>
    /// Null for a location without an entry, which makes the setter leave the scene as it is.
    /// </summary>
    public LocationIdentifierinGame? GetEnvironmentAssets(LocationType location) =>
        locations.FirstOrDefault(entry => entry.LocationType == location);
}

/// <summary>Brings the location's pictures along into a game that was opened from the learning path.</summary>
/// <param name="foreground">Shows one foreground picture; without it none are placed.</param>
public sealed class GameEnvironmentSetter(Image background, GamesEnvironment environment, Template<Image>? foreground = null)
    : Component
{
    private readonly LifetimeDefinition _pictures = new();

    protected override void Created()
    {
        IsEnabled = SceneSessionState.PreviousSceneIsLocation();
        if (!IsEnabled || environment.GetEnvironmentAssets(LocationExtension.GetCurrentSessionLocation()) is not { } place)
            return;

        background.Node.IsActive = true;
        Show(place.Background, () => background).Forget();
        foreach (var picture in foreground is null ? [] : place.Foregrounds)
            Show(picture.Sprite, () => Place(picture.Position)).Forget();

        // The null-forgiving mark holds because the loop runs over an empty list when there is no
        // template.
        Image Place(Vector2 world) => foreground!.Instantiate(Node).Set(image => image.Node.Position = world);
    }

    protected override void Destroyed() => _pictures.Terminate();

    /// <summary>
    /// Takes a function and not an image, so a foreground node is made only once its picture has
    /// loaded.
    /// </summary>
    private async Task Show(AssetReference picture, Func<Image> image)
    {
        var loaded = await AssetStorage.LoadWrapperAsync<Sprite>(picture);
        _pictures.Adopt(loaded);
        // The component may have been destroyed during the load; then no image is touched or
        // placed.
        if (!IsDestroyed)
            image().Sprite = loaded.Result;
    }
}
