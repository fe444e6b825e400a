/*
 * Looks up the printables listed for a child level; a level without an entry throws
 * KeyNotFoundException instead of giving an empty list.
 */
using Sprindle.ParentalZone.Printables;

namespace Sprindle.Children.Levels;

public sealed class ChildLevelPrintablesConfig(Dictionary<ChildLevelType, List<PrintableDataConfig>> childLevelPrintables)
{
    public const string AssetName = "Child Level Printables Config";

    public IReadOnlyList<PrintableDataConfig> GetPrintablesByChildLevel(ChildLevelType level) => childLevelPrintables[level];
}
