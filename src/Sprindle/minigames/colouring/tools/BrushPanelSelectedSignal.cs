/*
 * Carries the type of the selected brush panel to its listeners.
 */
using Sprindle.Coloring.Tools;

namespace Sprindle.Messaging.Coloring.Tools;

public sealed class BrushPanelSelectedSignal : Signal<BrushPanelType>;
