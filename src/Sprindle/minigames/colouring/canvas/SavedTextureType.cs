namespace Tintwell.Engine.Canvas.Configs;

/// <summary>The files of a page: <see cref="Outline"/> is the painting itself.</summary>
public enum SavedTextureType { None, Outline, Icon }
