using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>What a game's balloons show. Numbers are stored.</summary>
public enum BubbleTapGameType { None = 0, Alphabet = 1, Number = 2, Addition = 3, Subtraction = 4, Colored = 5 }

/// <summary>One game's target: a letter, a number, a sum's total or a colour, and its spoken name.</summary>
public sealed class BubbleTapAssetsContainer(string value, AudioClip sound, BubbleTapGameType type, ColorType colorType = ColorType.None)
    : GameAssetContainer
{
    public string Value => value;
    public AudioClip Sound => sound;
    public BubbleTapGameType GameType => type;
    public ColorType ColorType => colorType;

    /// <summary>
    /// Balloons of a kind with no rule of their own would all be blank and wrong, so that no balloon could ever be popped:
    /// such content is refused before the game begins.
    /// </summary>
    public void Check()
    {
        if (type is BubbleTapGameType.None or BubbleTapGameType.Subtraction)
            throw new ContentException($"Balloons cannot show '{type}'.");
    }
}

/// <summary>True when a right balloon was popped, false when one floated away.</summary>
public sealed class BubbleTappedSignal : Signal<bool>;
