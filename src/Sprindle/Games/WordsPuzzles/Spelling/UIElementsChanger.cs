namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>In a letter's game, moves the picture aside and shows "A is for" next to it.</summary>
public sealed class UIElementsChanger(Label text, Node caption, Node picture) : Component, IStorageInitialize
{
    public float DifferenceForX { get; init; } = 50;

    public void Initialize(SpellingWordCurrentWordStorage storage)
    {
        if (storage is not AlphabetStorage alphabet)
            return;

        picture.LocalPosition += new Vector2(DifferenceForX, 0);
        text.Text = alphabet.IsForText;
        caption.IsActive = true;
    }
}
