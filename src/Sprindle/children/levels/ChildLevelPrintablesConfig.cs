/*
 * Looks up the printables configured for a child level; a level without an entry throws
 * KeyNotFoundException.
 */
using Sprindle.ParentalZone.Printables;

namespace Sprindle.ChildLevelSystem.Level;

public sealed class ChildLevelPrintablesConfig(Dictionary<ChildLevelType, List<PrintableDataConfig>> childLevelPrintables)
{
    public IReadOnlyList<PrintableDataConfig> GetPrintablesByChildLevel(ChildLevelType level) => childLevelPrintables[level];
}
