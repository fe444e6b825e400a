using Sprindle.Games.WordsPuzzles.Phonics;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.WordsPuzzles.Phonics;

/// <summary>
/// A letter's sound a game: its capital and small letter are put in their places beside a word it starts. The first
/// thirteen letters to be taught come first; x, which starts no word with its sound, is heard at the end of fox.
/// </summary>
public static class PhonicsGames
{
    public const float LetterCard = 440, LetterSize = 230, SmallLetter = 170, PictureSize = 300;

    /// <summary>
    /// The widest the word line is drawn, centred under the picture: it keeps as far from the letter's card as from the
    /// board's right edge.
    /// </summary>
    private const float WordLine = 550;

    private static readonly Color Hole = Color.Hex(0xEADBC0), HoleInk = Color.Hex(0xC9B388);

    private static readonly GameKind Phonics = new("Phonics", GameType.Phonics, Categories.Phonics, Task: "phonics/task");

    private static readonly (char Letter, string Word)[] First =
    [
        ('s', "sun"), ('a', "apple"), ('t', "tiger"), ('p', "pig"), ('i', "igloo"), ('n', "nest"), ('m', "moon"),
        ('d', "dog"), ('g', "goat"), ('o', "octopus"), ('c', "cat"), ('k', "kite"), ('e', "egg"),
    ];

    private static readonly (char Letter, string Word)[] Then =
    [
        ('b', "ball"), ('f', "fish"), ('h', "hat"), ('j', "jam"), ('l', "lemon"), ('q', "queen"), ('r', "rabbit"),
        ('u', "umbrella"), ('v', "vase"), ('w', "web"), ('x', "fox"), ('y', "yo-yo"), ('z', "zebra"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. First.Select((pair, index) => Game(pair.Letter, pair.Word, Suits.PreK2, index)),
        .. Then.Select((pair, index) => Game(pair.Letter, pair.Word, Suits.Kindergarten, index)),
    ];

    private static GameEntry Game(char letter, string word, Suits suits, int index)
    {
        var both = $"{char.ToUpperInvariant(letter)}{letter}";
        var color = Palette.Tile(index);
        return Phonics.Game($"The Sound of {char.ToUpperInvariant(letter)}", suits, new(color, word, both[1..]),
            () => Picture(both, Words.Get(word), color), model => new CutoutPuzzleGameData(model));
    }

    /// <summary>
    /// The letter's place on the left, the picture and its word on the right with the letter's place in it, and under each
    /// a button that comes once its sound has been said. A word too long for the room under the picture is written smaller,
    /// its letter's place and tile with it.
    /// </summary>
    private static Node Picture(string letter, Word word, Color color)
    {
        Node capitalPlace = Place(LetterCard - 60, LetterSize, out var letterT), smallPlace = Place(SmallLetter * 1.1f, SmallLetter,
            out var firstLetterT);
        var rest = Kit.Letters("", SmallLetter).Named("Word").Having<Label>(out var wordT);
        var texts = new LetterTextChanger(letter, word.Text, letterT, firstLetterT, wordT);
        texts.SetTexts();
        var endsWithIt = texts.EndsWithLetter;
        // The rest of the word gets the room it is written in and a little more, so that it never shrinks on its own.
        var (restWidth, placeWidth, gap) = (wordT.NaturalWidth + 10, SmallLetter * 1.1f, 24f);
        var lineWidth = restWidth + placeWidth + gap;
        var start = -lineWidth / 2;
        smallPlace.At(endsWithIt ? -start - placeWidth / 2 : start + placeWidth / 2, 0);
        rest.Sized(restWidth, SmallLetter * 1.3f).At(endsWithIt ? start + restWidth / 2 : -start - restWidth / 2, 0);

        var sounds = new ItemPlacedSoundsPlayer(word.Voice, Clips.Get($"voice/letters/{letter[..1]}"),
            Clips.Get($"voice/phonics/{letter[..1]}"));
        Node nameButton = SoundButton("Say the letter", Palette.Sky).At(-300, -330).OnClick(sounds.PlayLetterSound).Inactive(),
            soundButton = SoundButton("Say the sound", Palette.Grape).At(250, -330).OnClick(sounds.PlayPhonicsSound).Inactive();
        return new Node("Phonics picture")
        {
            Kit.Patch(LetterCard, LetterCard, Color.Lerp(color, Palette.Cream, 0.8f), 60).At(-300, 60).With(capitalPlace),
            Kit.Picture(word.Picture, PictureSize).Named("Word picture").At(250, 170).With(new Button(sounds.PlayWordSound), new PopIn()),
            new Node("Word line").At(250, -110).Sized(lineWidth, SmallLetter * 1.3f).Scaled(MathF.Min(1, WordLine / lineWidth))
                .With(smallPlace, rest),
            nameButton, soundButton,
            texts,
            sounds, new ButtonsActivator([nameButton, soundButton], sounds),
            new CutoutPuzzleItemData(capitalPlace, new(() => Tile(LetterCard - 60, LetterSize, color))).As(out var first),
            new CutoutPuzzleItemData(smallPlace, new(() => Tile(SmallLetter * 1.1f, SmallLetter, color))).As(out var second),
            new CutoutElementsContainer([first, second], "phonics/task"),
        };
    }

    /// <summary>Where a letter goes: the letter pressed into the card.</summary>
    private static Node Place(float width, float fontSize, out Label label) =>
        Kit.Patch(width, fontSize * 1.25f, Hole, 36).Named("Letter place").With(
            Kit.Letters("", fontSize, HoleInk).Stretched().Having(out label));

    /// <summary>
    /// What a letter is carried on; its letter is written on the element, drawn over it. It waits on the tray smaller than its
    /// place, so that the widest, the capital and small letters together, lies whole on the tray's cream.
    /// </summary>
    private static Node Tile(float width, float fontSize, Color color) =>
        new Node("Tile").Sized(width, fontSize * 1.25f).Scaled(0.7f).With(new Slab(color, 36), new SoundsContainer(null, null));

    private static Node SoundButton(string name, Color color) => Kit.RoundButton(Glyph.Sound, color, 150).Named(name);
}
