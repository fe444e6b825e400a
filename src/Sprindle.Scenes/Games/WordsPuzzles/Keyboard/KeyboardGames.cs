/*
 * Lists the typing games: two that count upwards and one for each word in Copies. Game turns each
 * into an entry whose KeyboardDataContainer holds the keyboard's type, the text to type and the
 * task. Numbers are parted by spaces, while a word is one run of capitals.
 */
using Sprindle.Games.WordsPuzzles.Keyboard;

namespace Sprindle.Scenes.Games.WordsPuzzles.Keyboard;

/// <summary>Typing numbers in order, and copying words that a picture shows.</summary>
public static class KeyboardGames
{
    private static readonly GameKind Typing = new("Keyboard", GameType.KeyBoard, Categories.Keyboard, Task: "keyboard/numbers");

    private static readonly (string Word, Suits Suits)[] Copies =
        [("cat", Suits.Oldest), ("sun", Suits.Oldest), ("frog", Suits.Oldest), ("train", Suits.Grade)];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Type 1 to 5", Suits.PreK2, KeyboardType.Numbers, "1 2 3 4 5", "keyboard/numbers", null),
        Game("Type 1 to 10", Suits.Kindergarten, KeyboardType.Numbers, "1 2 3 4 5 6 7 8 9 10", "keyboard/numbers", null),
        .. Copies.Select(copy => Game($"Type {copy.Word}", copy.Suits, KeyboardType.Letters, copy.Word.ToUpperInvariant(),
            "keyboard/copy", copy.Word)),
    ];

    /// <summary>
    /// Without a word the icon is a keyboard labelled with the last number of the question, "10"
    /// for 1 to 10; with one it is the word's picture, unlabelled.
    /// </summary>
    private static GameEntry Game(string name, Suits suits, KeyboardType type, string question, string task, string? word) =>
        (Typing with { Task = task }).Game(name, suits,
            new(type == KeyboardType.Numbers ? Palette.Sky : Palette.Grape, word ?? "emoji/keyboard",
                word is null ? question.Split(' ')[^1] : ""),
            () => new Node(name) { new KeyboardDataContainer(type, question, task) }, model => new KeyboardGameData(model));
}
