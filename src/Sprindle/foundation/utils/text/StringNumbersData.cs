namespace Sprindle.Utils.Number;

/// <summary>The localisation term of each number said as a word.</summary>
public sealed record StringNumbersData(IReadOnlyDictionary<int, string> NumberStrings);
