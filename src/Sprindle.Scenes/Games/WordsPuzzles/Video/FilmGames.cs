using Sprindle.Games.WordsPuzzles.Video;

namespace Sprindle.Scenes.Games.WordsPuzzles.Video;

/// <summary>Our films. A film's link is its content id, so a film is fetched as any content is.</summary>
public static class FilmGames
{
    private static readonly GameKind Films = new("Films", GameType.VideoGame, Categories.Videos, Task: "films/colours-1");

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Film("Colours film", Suits.Toddler, Palette.Coral, "emoji/rainbow", "colours"),
    ];

    private static GameEntry Film(string name, Suits suits, Color color, string icon, string film) =>
        (Films with { Task = $"films/{film}-1" }).Game(name, suits, new(color, icon),
            () => new VideoGameData($"{Sprindle.Games.WordsPuzzles.Video.Film.Label}/{film}"));
}
