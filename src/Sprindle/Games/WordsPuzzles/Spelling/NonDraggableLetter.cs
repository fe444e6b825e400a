namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>The outline of a letter. It takes one tile.</summary>
public sealed class NonDraggableLetter(Label label, Collider collider, Button button) : Letter(label, collider)
{
    public bool IsFree => Collider.IsEnabled;

    public void SetButtonInteractable() => button.IsInteractable = true;

    protected override void Created() => button.IsInteractable = false;

    protected override void Enabled()
    {
        Listen(button, PlayLetterSound);

        // No letter may talk over the finished word.
        Listen<WordMatchedSignal>(() => button.IsInteractable = false);
    }
}
