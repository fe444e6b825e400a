namespace Sprindle.Foundation.Utils.Randomness;

/// <summary>An alphabet, in capitals, that letter games draw from.</summary>
public sealed class AlphabetData(string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
{
    public IReadOnlyList<char> Letters { get; } = [.. letters];

    public int GetLetterId(string? letter) => string.IsNullOrEmpty(letter) ? 0 : GetLetterId(letter[0]);
    public int GetLetterId(char letter) => letters.IndexOf(char.ToUpperInvariant(letter));

    public List<char> GetRange(int startIndex, int count) => [.. letters.Substring(startIndex, count)];

    /// <summary>Different letters, one of them <paramref name="letter"/>, from as early in the alphabet as can be.</summary>
    public List<char> GetBetweenLetters(char letter, int count)
    {
        var capital = char.ToUpperInvariant(letter);
        var drawn = GetRange(0, Math.Max(GetLetterId(capital) + 1, count)).GetAmountedRandom(count);
        if (!drawn.Contains(capital))
            drawn[Run.Current.Random.Next(drawn.Count)] = capital;
        return drawn;
    }
}
