using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Letters;

/// <summary>A game about one letter.</summary>
public sealed class LowerLetterData(ContainerAssetsModel gameModelAsset, char correctLetter) : MechanicData(gameModelAsset)
{
    public char CorrectLetter => correctLetter;
}

/// <summary>Shows a capital, and offers its small form first and then other small letters.</summary>
/// <param name="letter">The one to ask for, unless the current game is about a letter of its own.</param>
public sealed class LowerLetterValueProvider(char letter, AlphabetData alphabet, Label letterText)
    : Component, IValueProvider<string[]>
{
    private char _correctLetter;

    public string[] GetValue(int count) =>
    [
        .. alphabet.Letters.Except([_correctLetter]).ToList().GetAmountedRandom(count - 1).Prepend(_correctLetter)
            .Select(capital => $"{char.ToLowerInvariant(capital)}"),
    ];

    protected override void Created()
    {
        _correctLetter = char.ToUpperInvariant(GameLoader.GetLastSavedGame<LowerLetterData>()?.CorrectLetter ?? letter);
        letterText.Text = $"{_correctLetter}";
    }
}
