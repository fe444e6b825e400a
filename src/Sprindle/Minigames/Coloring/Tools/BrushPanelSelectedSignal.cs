/*
 * Carries the kind of brush whose toggle has just been switched on.
 */
namespace Sprindle.Minigames.Coloring.Tools;

public sealed class BrushPanelSelectedSignal : Signal<BrushPanelType>;
