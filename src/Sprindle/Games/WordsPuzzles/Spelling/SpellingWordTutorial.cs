using Sprindle.Games.Framework.Tutorial;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>During a game's first word, the hand goes to the next tile and on to its outline.</summary>
public sealed class SpellingWordTutorial(Node hand, WordInstantiater words) : TutorialShower(hand)
{
    private IReadOnlyList<Letters> _letters = [];

    /// <summary>In the world, from the middle of a tile to the fingertip.</summary>
    public Vector2 MoveOffset { get; init; }

    protected override void OnAwaken()
    {
        if (TutorialPrefs.IsSpellingWordPassed())
            DisableTutorial();
    }

    protected override void OnEnabled()
    {
        Subscribe(() => words.OnLettersCreated += OnLettersCreated, () => words.OnLettersCreated -= OnLettersCreated);
        Listen<LetterPlacedSignal, DraggabeLetter>(_ => WaitTutorial());
        Listen<DragStartSignal>(HideTutorial);
        Listen<DragEndSignal>(WaitTutorial);
        Listen<LevelEndSignal>(DisableTutorial);
    }

    protected override void OnMove()
    {
        if (_letters.Select(pair => pair.DraggableLetter).FirstOrDefault(tile => !tile.AlreadyEntered) is not { } hint)
            return;

        // Not simply the tile's own outline: its twin may have taken that one.
        var outline = _letters.Select(pair => pair.NonDraggableLetters)
            .First(place => place.IsFree && place.IsTheSameLetter(hint.Text));
        Hand.Position = StartPosition;
        Move(hint.Node.Position + MoveOffset, () => Move(outline.Node.Position + MoveOffset));
    }

    // The second leg starts where the first has ended, not from the hand's resting place.
    protected override void OnMoveStart()
    {
        var here = Hand.Position;
        base.OnMoveStart();
        Hand.Position = here;
    }

    private void OnLettersCreated(IReadOnlyList<Letters> letters)
    {
        _letters = letters;
        WaitTutorial();
    }
}
