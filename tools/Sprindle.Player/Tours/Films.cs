using Sprindle.Games.WordsPuzzles.Video;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Tours;

internal static class Films
{
    /// <summary>Three moments of every film: the first with its controls showing, the others once they have faded.</summary>
    [TourStop("films")]
    private static void Moments(Tour tour)
    {
        foreach (var game in Catalogue.All.Where(game => game.Kind.Type == GameType.VideoGame))
        {
            using var app = Player.InGame(game.Name);
            var player = app.Find<MediaPlayer>();
            foreach (var (index, share) in ((float[])[0.12f, 0.5f, 0.86f]).Index())
            {
                player.Seek(player.Duration * share);
                app.Wait(index == 0 ? 1.5 : 4);
                tour.Shot(app, $"{game.Name} {index + 1}");
            }
        }
    }
}
