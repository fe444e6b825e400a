namespace Sprindle.Games.WordsPuzzles.Keyboard;

/// <summary>A key has been pressed; it carries the key's text.</summary>
public sealed class KeyClickedSignal : Signal<string>;
