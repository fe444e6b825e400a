namespace Sprindle.Scenes.Scenery;

/// <summary>The colours that suit what is laid over a place's backdrop.</summary>
/// <param name="Path">The face of the winding path.</param>
/// <param name="PathEdge">Its lip, and the dots along it.</param>
/// <param name="Sky">The place in one colour, for maps and cards.</param>
/// <param name="IsNight">Whether the sky is too dark for ink: write in cream on it.</param>
public sealed record PlacePalette(Color Path, Color PathEdge, Color Sky, bool IsNight);
