/*
 * Derives each sprite's id from the member's name in lower case, Play giving "glyphs/play", so
 * renaming a member changes which picture is looked up.
 */
namespace Sprindle.Scenes.Widgets;

/// <summary>The white signs on buttons, drawn in assets/pictures/glyphs.</summary>
public enum Glyph
{
    Back, Next, Left, Right, Up, Down, Play, Pause, Home, Check, Close, Lock, Replay, Undo,
    Heart, Star, Info, Question, Sound, Mute, Music, Share, Download, Plus, Minus, Trash, Camera, Grid,
}

public static class Glyphs
{
    public static Sprite Sprite(this Glyph glyph) => Sprites.Get($"glyphs/{glyph.ToString().ToLowerInvariant()}");
}
