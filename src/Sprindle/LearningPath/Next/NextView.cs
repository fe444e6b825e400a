using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Next;

/// <summary>Offers the way on only from a location that is passed. It stands on a node other than the view it hides.</summary>
public sealed class NextView(Node nextView, Button nextButton) : Component
{
    public void Show() => nextView.IsActive = nextButton.IsInteractable = true;

    public void Disable() => nextView.IsActive = nextButton.IsInteractable = false;

    protected override void Created()
    {
        if (LocationExtension.IsCurrentLocationPassed())
            Show();
        else
            Disable();
    }

    protected override void Enabled()
    {
        var notifier = LearningPathIncrementNotifierFactory.GetInstance();
        Subscribe(() => notifier.OnAllLevelsPassed += Show, () => notifier.OnAllLevelsPassed -= Show);
    }
}
