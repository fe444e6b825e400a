/*
 * Builds the typing screen and wires its parts together in one pass. The card's label and both
 * grids of keys go to one KeyboardStorage, which is also the frame's task voice, while the label
 * of the typed line goes to the Typer that the eraser calls. Each key carries its text, label,
 * button and voice clip in a KeyContainer.
 */
using Sprindle.Games.WordsPuzzles.Keyboard;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Keyboard;

/// <summary>
/// A card with what to type and its picture, the line that is typed into with its eraser, and the keys in ABC order.
/// </summary>
public static class KeyboardScene
{
    private const float LetterKey = 122, NumberKey = 170, Gap = 10;

    [Scene(SceneType.KeyBoard)]
    [Plays(GameType.KeyBoard, SceneType.KeyBoard, 4, 6, [LanguageAndLiteracy, FineMotorSkills], Writing, Reading)]
    private static Node Build()
    {
        // The current game's icon picture doubles as the word to look up; with no current game, or
        // no such word, the card goes without a picture.
        var picture = (GameLoader.CurrentGame is { } game ? Catalogue.Get(game.Name).Icon.Picture : null) is { } word
            && Words.Has(word) ? Words.Get(word).Picture : null;
        // With a picture the text narrows from 1160 to 900 and moves 130 right, so its left edge,
        // at -320, stays clear of the picture around -490.
        var card = Kit.Card(1240, 250).At(0, 360).With(
            Kit.Letters("", 120).Sized(picture is null ? 1160 : 900, 200).At(picture is null ? 0 : 130, 0)
                .Having<Label>(out var task),
            picture is null ? null : Kit.Picture(picture, 200).At(-490, 0).With(new PopIn()));
        // Nine columns give the 26 letters rows of 9, 9 and 8, at 122 + 10 = 132 a cell. The
        // number grid takes nearly the same place, so the two would overlap if both were active.
        var letters = Keys("Letters", 9, LetterKey, [.. Enumerable.Range('A', 26).Select(letter => ((char)letter).ToString())])
            .At(0, -250).Inactive();
        var numbers = Keys("Numbers", 5, NumberKey, [.. "1234567890".Select(digit => digit.ToString())]).At(0, -240).Inactive();
        var storage = new KeyboardStorage(task, numbers, letters);
        // Arguments are evaluated from left to right, so the typed line and the eraser must come
        // before the Keyboard node, which uses both.
        return new GameFrame { SpeaksTask = false, TaskVoice = storage, HasCompleteButton = true, HasOneVoice = true }.Screen(
            card,
            Kit.Patch(1060, 170, Color.White, 40).At(-90, 130).With(
                Kit.Letters("", 110).Stretched(30, 0).Having<Label>(out var line).Set(_ => line.MinFontSize = 64)),
            Kit.RoundButton(Glyph.Undo, Palette.Coral, 150).Named("Erase").At(535, 130).Having<Button>(out var erase),
            letters,
            numbers,
            new Node("Keyboard") { storage, new Typer(line).As(out var typer) }
                .Set(node => erase.Clicked += typer.DeleteLastSymbol));
    }

    /// <summary>
    /// A key's position also picks its colour, as index % 5: 1 and 6 share one.
    /// </summary>
    private static Node Keys(string name, int columns, float side, string[] keys) =>
        Kit.Grid(columns, side + Gap, side + Gap, keys.Select((key, index) => Key(key, side, index))).Named(name);

    // A key makes no click of its own: it says its letter or number.
    private static Node Key(string key, float side, int index) =>
        new Node($"Key {key}").Sized(side).With(new Slab(Palette.Tile(index % 5), 30))
            .Pressable(Sprindle.Toolkit.Audio.Interface.SoundType.None, Kit.TileLetters("", side * 0.62f).Having<Label>(out var label))
            .Having<Button>(out var button)
            .With(new KeyContainer(key, label, button, Clips.Get(char.IsAsciiDigit(key[0])
                ? $"voice/numbers/{key}" : $"voice/letters/{key}")));
}
