/*
 * Lists the kinds of painting, with None as the default value.
 */
namespace Sprindle.Paintingzone;

public enum PaintingType { None, DefaultPaint, NumberPainting, GlowPainting, WaterPainting, ColorsPainting }
