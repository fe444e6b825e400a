namespace Sprindle.Engine.Assets;

/// <summary>Content is unknown, absent, or could not be downloaded.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
