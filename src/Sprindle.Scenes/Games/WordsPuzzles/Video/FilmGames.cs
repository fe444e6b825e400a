/*
 * Lists the films as game entries: Rows passes each film's title, level, look and short key to
 * Film, which derives the entry's task and content label from that key.
 */
using Sprindle.Games.WordsPuzzles.Video;

namespace Sprindle.Scenes.Games.WordsPuzzles.Video;

/// <summary>Our films. A film's link is its content id, so a film is fetched as any content is.</summary>
public static class FilmGames
{
    private static readonly GameKind Films = new("Films", GameType.VideoGame, Categories.Videos, Task: "films/colours-1");

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Film("Colours film", Suits.Toddler, Palette.Coral, "emoji/artist-palette", "colours"),
        Film("Tumlo's day", Suits.Toddler, Palette.Sun, "emoji/sun-with-face", "day"),
        Film("Counting film", Suits.PreK1, Palette.Sky, "emoji/duck", "counting"),
        Film("Shapes film", Suits.PreK1, Palette.Leaf, "props/shape-triangle", "shapes"),
        Film("ABC film", Suits.PreK2, Palette.Grape, "emoji/owl", "abc"),
        Film("A seed grows", Suits.Kindergarten, Palette.Orange, "emoji/seedling", "seed"),
    ];

    /// <summary>
    /// The key must match the content on both sides: "day" gives the task "films/day-1" and the
    /// label followed by "/day". The copy made by with replaces the task set in Films, so each film
    /// has its own. Film is written with its namespace because this method hides the type's name.
    /// </summary>
    private static GameEntry Film(string name, Suits suits, Color color, string icon, string film) =>
        (Films with { Task = $"films/{film}-1" }).Game(name, suits, new(color, icon),
            () => new VideoGameData($"{Sprindle.Games.WordsPuzzles.Video.Film.Label}/{film}"));
}
