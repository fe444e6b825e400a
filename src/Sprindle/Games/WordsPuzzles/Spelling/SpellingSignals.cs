namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>A tile has landed on an outline of its letter.</summary>
public sealed class LetterPlacedSignal : Signal<DraggabeLetter>;

/// <summary>Every letter of the word is placed.</summary>
public sealed class WordMatchedSignal : Signal;

/// <summary>The finished word has been spoken.</summary>
public sealed class WordSoundPlayedSignal : Signal;

/// <summary>The picture's own sound, which follows the word, is over.</summary>
public sealed class ObjectSoundPlayedSignal : Signal;
