using Sprindle.Games.Framework.MainMenu;
using Sprindle.LearningPath.Overlay;
using Sprindle.Scenes.Minigames.RoomPets;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The top of the menu: the way to the learning path, over a row of doors to the other screens.</summary>
public static class HomeSection
{
    private const float Gap = 32;

    /// <summary>Narrower between the doors, which are narrow for five, to leave their names the room.</summary>
    private const float DoorGap = 20;

    /// <summary>They share the row's width; there is room for five.</summary>
    private static readonly Door[] Doors =
    [
        new("menu/surprise", "emoji/game-die", Palette.Grape, SurpriseGame.DrawOnClick),
        new("menu/stickers", "emoji/glowing-star", Palette.Pink, Opens(SceneType.Candy)),
        new("menu/pets", "emoji/dog-face", Palette.Leaf, tile => Opens(SceneType.PetPark)(tile.Covered(MiniGameDoors.Pets))),
        new("menu/fish", "emoji/tropical-fish", Palette.Sky, tile => Opens(SceneType.Aquarium)(tile.Covered(MiniGameDoors.Fish))),
        new("menu/room", "emoji/house-with-garden", Palette.Orange, Opens(SceneType.MyRoom)),
    ];

    private static float Width => MenuTiles.Area.Width - Gap;

    public static Node Build() => new("Home")
    {
        Path().At(0, MenuTiles.Cell.Y / 2),
        Kit.Row(DoorGap, Doors.Select(Tile)).At(0, -MenuTiles.Cell.Y / 2),
    };

    private static Node Path()
    {
        var place = Backdrops.PlacePicture(LocationExtension.GetCurrentSessionLocation());
        return Kit.Card(Width, MenuTiles.Size.Y).Named("Path").Pressable(SoundType.Tap,
            new Node("View").Stretched(18).With(new Mask(28), Kit.Picture(place, Width - 36).At(0, -20)),
            new Node("Play").Sized(190).At(0, 8).With(
                new Slab(Palette.Leaf, Box.Round) { Shines = true },
                new Pulse(new(0.92f), 1.6f),
                Kit.Icon(Glyph.Play, 112))
        ).With(new CurrentLocationSceneOpener(), new SpokenName("menu/path"));
    }

    private static Node Tile(Door door)
    {
        var window = Kit.Patch(0, 0, door.Color).With(
            Kit.Disc(158, Color.White.WithAlpha(0.87f)), Kit.Picture(door.Picture, 120));
        return MenuTiles.Door(window, door.Term, (Width + DoorGap) / Doors.Length - DoorGap).Set(door.Wire);
    }

    /// <summary>Makes a button leave the menu for a scene.</summary>
    internal static Action<Node> Opens(SceneType scene) => tile =>
        tile.With(new SceneOpener(scene).As(out var target), new MenuSceneOpener(target).As(out var opener))
            .OnClick(opener.OnButtonClick);

    private sealed record Door(string Term, string Picture, Color Color, Action<Node> Wire);
}
