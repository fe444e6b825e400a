namespace Sprindle.Services.RateUs;

/// <summary>The bubble: a tap pops it and opens the dialog.</summary>
public sealed class RateUsButton(Button button) : Component
{
    protected override void Created() => button.Clicked += () =>
    {
        button.IsInteractable = false;
        Node.ScaleTo(0, 0.25f).Eased(Ease.InBack).OnComplete(Node.Destroy);
        RateUsLoader.Report(".Bubble-Button:clicked");
        RateUsLoader.LoadRateUs();
    };
}
