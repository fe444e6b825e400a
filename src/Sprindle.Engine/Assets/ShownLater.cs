namespace Sprindle.Engine.Assets;

/// <summary>
/// Marks a part of a scene that shows nothing as the scene opens, as a game's end screen does: its pictures are not waited
/// for behind the curtain, but decoded on other threads once the scene is on the stage, long before the part is shown.
/// </summary>
public sealed class ShownLater : Component;
