using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>What the boards of letters and words have in common.</summary>
internal static class LetterKit
{
    /// <summary>Time for a word to be said between the last landing and the praise.</summary>
    public const float WordPause = 0.8f;

    public const float FontSize = 150;

    /// <summary>They can all sound like one another, so none is ever the wrong answer to a sound.</summary>
    public const string SoundAlikes = "CKQX";

    /// <summary>The wrong letters of a game about sounds. In a new order, since the early ones are drawn most.</summary>
    public static AlphabetData Distractors() =>
        new(string.Concat(Run.Current.Random.Shuffled(new AlphabetData().Letters.Except(SoundAlikes))));

    public static AudioClip NameOf(char letter) => Localization.Clip($"letters/{char.ToUpperInvariant(letter)}");

    public static AudioClip SoundOf(char letter) => Localization.Clip($"phonics/{char.ToUpperInvariant(letter)}");

    public static Word[] Listed(string words) => [.. words.Split(' ').Select(Words.Get)];

    public static Word[] Drawn(string words, int count) => [.. Run.Current.Random.Shuffled(Listed(words)).Take(count)];

    /// <summary>A word's picture on a disc, which says the word when tapped.</summary>
    public static Node Portrait(Word word, float size = 380) =>
        Kit.Disc(size).With(Kit.Picture(word.Picture, size * 0.72f)).SaysWhenTapped(word.Voice);

    /// <summary>A question mark on a disc, until <paramref name="reveal"/> shows the word's picture there.</summary>
    public static Node Mystery(Word word, float size, out Action reveal)
    {
        var (mark, picture) = (Kit.Letters("?", size * 0.7f, Palette.Grape), Portrait(word, size).Inactive().With(new PopIn()));
        reveal = () => (mark.IsActive, picture.IsActive) = (false, true);
        return Kit.Disc(size).With(mark, picture);
    }

    /// <summary>What belongs in a slot, faintly, for a child who can match shapes but does not know the answer yet.</summary>
    public static Node Ghost(string letters, float fontSize = FontSize) =>
        Written(letters, fontSize, Palette.Ink.WithAlpha(0.22f));

    /// <summary>Letters on the baseline that tiles and cards share, so that a landed tile reads as part of its word.</summary>
    public static Node Written(string letters, float fontSize = FontSize, Color? color = null) =>
        Kit.Letters(letters, fontSize, color).At(0, fontSize * 0.05f);

    /// <summary>Tiles that show their value, and say something of it when touched.</summary>
    public static MechanicAsset<MatchingItem> WrittenTiles(
        this MatchingBoard board, Func<IItem, Element> voice, float width = 180, float height = 200, float fontSize = FontSize) =>
        board.Tiles(() => MatchingBoard.Item(board.Tile(width, height),
            item => [new ShowsValue(item, text => Written(text, fontSize, Color.White).Sized(width - 24, 0)), voice(item)]));

    public static Element SaysItsSound(IItem tile) => new SaysWhenLifted(() => SoundOf(tile.Value[0]));

    public static Element SaysItsName(IItem tile) => new ItemDragSoundPlayer(tile);

    public static WordPieces Pieces(
        this MatchingBoard board, MechanicAsset<LetterItemSlot> slot, MechanicAsset<MatchingItem> tile) =>
        new(slot, tile, board.DragLayer, board.Tray);
}
