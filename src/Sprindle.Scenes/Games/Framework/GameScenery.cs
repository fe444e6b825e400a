using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Games.Framework.Backgrounds;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Ambience;
using LoadedLook = Sprindle.Games.Framework.Backgrounds.Data.BackgroundData;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>What a game borrows from the current location: its backdrop, and a little window on it for the side bar.</summary>
public static class GameScenery
{
    public static readonly Vector2 DecorationSize = new(420, 220);

    /// <summary>Two who live there, and something that lies about.</summary>
    private static readonly Dictionary<LocationType, (string Left, string Right, string Keepsake)> Locals = new()
    {
        [LocationType.Underwater] = ("octopus", "tropical-fish", "spiral-shell"),
        [LocationType.Beach] = ("crab", "turtle", "spiral-shell"),
        [LocationType.Jungle] = ("monkey", "parrot", "hibiscus"),
        [LocationType.Mountain] = ("goat", "eagle", "blossom"),
        [LocationType.Desert] = ("camel", "lizard", "cactus"),
        [LocationType.Savannah] = ("elephant", "giraffe", "sheaf-of-rice"),
        [LocationType.Forest] = ("hedgehog", "owl", "mushroom"),
        [LocationType.Tundra] = ("deer", "rabbit", "rock"),
        [LocationType.Arctica] = ("penguin", "seal", "ice"),
        [LocationType.Cosmos] = ("rocket", "flying-saucer", "gem-stone"),
        [LocationType.Halloween] = ("jack-o-lantern", "ghost", "lollipop"),
        [LocationType.Christmas] = ("snowman-without-snow", "christmas-tree", "wrapped-gift"),
    };

    [Asset(BackgroundConfig.Pictures)]
    public static BackgroundConfig Pictures() =>
        new([.. Locals.Keys.Select(place => new BackgroundData(place, Backdrops.GamePicture(place)))]);

    [Asset(BackgroundConfig.Sidebars)]
    public static BackgroundConfig Sidebars() =>
        new([.. Locals.Keys.Select(place => new BackgroundData(place, DecorationId(place)))]);

    [Asset]
    public static IEnumerable<Asset> Decorations() =>
        Locals.Keys.Select(place => new Asset(DecorationId(place), () => new Template(() => Decoration(place))));

    [SceneTask]
    public static ISceneAssetTask Task() => new GameBackgroundSceneAssetTask();

    /// <summary>The backdrop that was loaded with the scene; a colouring page has none, and lies on the art table.</summary>
    public static Node Backdrop() => LoadedLook.GetInstance().CurrentLocation is { } place
        ? Backdrops.Game(place).Having(out Image picture).With(
            new BackgroundSpriteLoaderComponent(picture),
            new GameEnvironmentSetter(picture, Environments(), new(() => Kit.Picture((Sprite?)null, 84))))
        : Backdrops.ArtTable();

    private static GamesEnvironment Environments() => new(
    [
        .. Locals.Select(local => new LocationIdentifierinGame(
            local.Key, Backdrops.GamePicture(local.Key), [new($"emoji/{local.Value.Keepsake}", new(5.8f, -4.55f))])),
    ]);

    private static string DecorationId(LocationType place) => $"Side bar {place}";

    private static Node Decoration(LocationType place) => new Node(DecorationId(place)).Sized(DecorationSize).With(
        new Mask(28),
        new Image(Backdrops.GamePicture(place)) { KeepsAspect = false },
        Local(Locals[place].Left, -85, 3.1f),
        Local(Locals[place].Right, 85, 3.7f));

    // Shown only on the end screen's side bar: left alone, they sway with its rosette, in the pictures that are drawn whole.
    private static Node Local(string picture, float x, float seconds) =>
        Kit.Picture($"emoji/{picture}", 140).Pivoted(Anchor.Bottom).At(x, -94).With(new Sway(5, seconds) { Pauses = true });
}
