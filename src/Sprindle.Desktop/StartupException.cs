namespace Sprindle.Desktop;

/// <summary>A reason the app cannot start, in one sentence for the person who started it.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
