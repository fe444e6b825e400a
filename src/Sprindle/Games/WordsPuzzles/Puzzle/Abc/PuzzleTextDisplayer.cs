/*
 * Keeps each new piece's text back until the landing signal, then writes it to the label.
 */
namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Writes "A is for apple" as each piece lands.</summary>
public sealed class PuzzleTextDisplayer(Label text, DraggableItemsInstantiater instantiater, string additionalText) : Component
{
    private string _currentText = "";

    protected override void Enabled()
    {
        Subscribe(() => instantiater.OnInstantiateText += SetCurrentText, () => instantiater.OnInstantiateText -= SetCurrentText);
        Listen<ItemTruelyPlacedSignal>(() => text.Text = _currentText);
    }

    /// <summary>
    /// The letter comes with an empty name, so its landing shows additionalText alone.
    /// </summary>
    private void SetCurrentText(string name) => _currentText = additionalText + name;
}
