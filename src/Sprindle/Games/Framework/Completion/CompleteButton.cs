/*
 * Offers the child a way to finish a free-play game, driven by signals. GameCompletion swaps two
 * nodes at once, CompleteButtonAppear scales one button in and out, and
 * CompleteAndBackButtonSwitcher trades two buttons by their scaling effects. The first two end the
 * game by sending GameEndingSignal, on which the reward starts.
 */
using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Framework.Completion;

/// <summary>Puts the complete button in the back button's place once a free-play game may be completed.</summary>
public sealed class GameCompletion(Node completeButton, Node backButton) : Component
{
    public void EnableCompleteButton() => (backButton.IsActive, completeButton.IsActive) = (false, true);

    public void CompleteGame() => Signals.Get<GameEndingSignal>().Dispatch();

    protected override void Enabled() => Listen<GameCompleteSignal>(EnableCompleteButton);
}

/// <summary>Shows the complete button for as long as a free-play game may be completed.</summary>
public sealed class CompleteButtonAppear(Button button, ScaleAppearDisappear scaler) : Component
{
    /// <summary>
    /// The state last asked for, not whether the animation has finished.
    /// </summary>
    private bool _scaled;

    protected override void Enabled()
    {
        Listen<GameCompleteSignal>(() => Show(true));
        Listen<LevelReloadSignal>(() => Show(false));
        Listen(button, CompleteTheGame);
    }

    private void Show(bool isShown)
    {
        // Only a change starts an animation: a second GameCompleteSignal does not replay Appear,
        // and a reload before the first one does not play Disappear.
        if (_scaled == isShown)
            return;

        _scaled = isShown;
        if (isShown)
            scaler.Appear();
        else
            scaler.Disappear();
    }

    private void CompleteTheGame()
    {
        button.IsInteractable = false;
        Signals.Get<GameEndingSignal>().Dispatch();
    }
}

public sealed class BackButtonChangeIntoCompleteButtonSignal : Signal;

public sealed class CompleteAndBackButtonSwitcher(ScaleAppearDisappear backButton, ScaleAppearDisappear completeButton)
    : Component
{
    public void Switch()
    {
        backButton.Disappear();
        completeButton.Appear();
    }

    protected override void Enabled() => Listen<BackButtonChangeIntoCompleteButtonSignal>(Switch);
}
