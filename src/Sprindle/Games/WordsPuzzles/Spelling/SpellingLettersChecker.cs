/*
 * Counts down the letters of the current word as tiles land, and dispatches WordMatchedSignal when
 * none is left.
 */
namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Tells when the word's last letter has been placed.</summary>
public sealed class SpellingLettersChecker : WordFollower
{
    private int _quantity;

    protected override void Enabled() => Listen<LetterPlacedSignal, DraggabeLetter>(_ => CheckTheGameState());

    /// <summary>
    /// Counts by char.IsLetter, as WordInstantiater does for its tiles, so "ice cream" needs 8
    /// placements, not 9.
    /// </summary>
    protected override void OnNewWord(ISpellingWordModel word) =>
        _quantity = word.DescriptiveWordModel.WordModels.Sum(part => part.Word.Count(char.IsLetter));

    private void CheckTheGameState()
    {
        if (--_quantity <= 0)
            Signals.Get<WordMatchedSignal>().Dispatch();
    }
}
