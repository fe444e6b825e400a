/*
 * Holds shared strings: pieces of text, and the tags Heart, Dot, Mouth and Trash.
 */
namespace Sprindle.Games.Framework;

public static class GameConstants
{
    public const string SPACE = " ", DASH = "-", LETTER = "letter", WATERCOLORING = "WaterColoring";
    public const string HEART_TAG = "Heart", DOT_TAG = "Dot", MOUTH_TAG = "Mouth";
}

public static class TagConstants
{
    public const string TrashTag = "Trash";
}
