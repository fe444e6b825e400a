/*
 * Photographs the sticker album and plain sheets of the sticker and reward pictures. OpenAlbum
 * adds a fresh child, saves the given stickers and opens the candy scene. Album calls it three
 * times in one player; a new child becomes current each time, so the stickers of one call don't
 * count towards the next.
 */
using Sprindle.Children.Album;
using Sprindle.Children.Stickers;
using Sprindle.Scenes.Children;

namespace Sprindle.Playing.Features;

public static class AlbumStops
{
    /// <summary>Opens the album of a new child who has won these stickers.</summary>
    public static void OpenAlbum(this Player app, params IEnumerable<string> stickers)
    {
        app.AddChild();
        // The index is saved with the sticker: the first gets 0, the second 1.
        foreach (var (index, sticker) in stickers.Index())
            LocationStickerRepositoryFactory.GetInstance().Save(sticker, LocationType.Beach, index);
        app.Open(SceneType.Candy);
        // With no stickers there is no StickersItem to wait for, so the empty notice counts too.
        app.WaitUntil(() => app.Has<StickersItem>() || app.Has("Empty album"));
        app.Wait(1);
    }

    internal static List<string> AllStickers => Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs;

    [TourStop("album")]
    private static void Album(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        app.OpenAlbum();
        tour.Shot(app, "empty");
        app.Click("Question");
        app.Wait(1);
        tour.Shot(app, "explanation");
        // Takes the stickers at indices 30 to 36.
        app.OpenAlbum(AllStickers.Skip(30).Take(7));
        tour.Shot(app, "begun");
        app.OpenAlbum(AllStickers);
        tour.Shot(app, "full");
        app.Click("Sticker");
        app.Wait(1);
        tour.Shot(app, "close-up");
    }

    [TourStop("keepsakes")]
    private static void Keepsakes(Tour tour)
    {
        Sheet("stickers", () => Kit.Grid(13, 146, 150, AllStickers.Select(id => Kit.Picture(id, 144))));
        Sheet("rewards", () =>
            Kit.Grid(12, 156, 200, RewardCatalogue.Storage.RewardDataList.Select(won => Kit.Picture(won.ID, 150))));

        void Sheet(string name, Func<Node> grid)
        {
            using var app = Player.Showing(() => Rig.Screen(name, Kit.Patch(1920, 1080, Palette.Peach, 0), grid()));
            app.Step();
            tour.Shot(app, name);
        }
    }
}
