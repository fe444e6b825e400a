using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Minigames.RoomPets;

/// <summary>The doors to the mini-games, which wait behind a veil until their pictures are on the device.</summary>
public static class MiniGameDoors
{
    /// <summary>The label of the pictures that a mini-game cannot open without.</summary>
    public const string Fish = "fish", Pets = "pets";

    /// <summary>
    /// Veils a door until the pictures of its game are known to be there; a tap on the veil fetches them. Shipped
    /// whole, the veil is gone at once.
    /// </summary>
    public static Node Covered(this Node door, string label)
    {
        var badge = Downloads.DownloadBadge().Pinned(Anchor.TopRight, -16, -16);
        var download = Downloads.Scheduler(out _, out var arrived, new LabelDownloadData(label), badge);
        var facade = download.Get<DownloadStateSchedulerFacade>();
        var cover = new Node("Download cover").Stretched().With(
            new Box(Color.White.WithAlpha(0.6f), 40) { CatchesPointer = true }, new Button(facade.Run), badge);
        return door.With(download, cover, new OnMiniGameDownloaded(facade, arrived, cover));
    }
}
