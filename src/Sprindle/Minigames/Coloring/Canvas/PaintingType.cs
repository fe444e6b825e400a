/*
 * Names the kinds of painting; None comes first, so it is the default value.
 */
namespace Sprindle.Minigames.Coloring.Canvas;

public enum PaintingType { None, DefaultPaint, NumberPainting, GlowPainting, WaterPainting, ColorsPainting }
