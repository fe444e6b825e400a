using Sprindle.Children.Progress;

namespace Sprindle.Services.RateUs;

/// <summary>Decides whether its scene asks for a rating: by the dialog, or by a bubble button if it is given one.</summary>
public sealed class RateUsInstantiater(Template? rateUsBubble = null) : Component
{
    private bool _hasBubble;

    /// <summary>Raised during creation, so its listeners must come first in the scene.</summary>
    public event Action<bool>? OnRateUsShowed;

    /// <summary>On a place of the path, where an achievement leads to the dialog.</summary>
    public bool ItsLocation { get; init; }

    protected override void Created()
    {
        OfferBubble();
        var asks = ItsLocation && RateUsPrefs.CanShowOnStart()
            && LearningPathProgressFactory.GetInstance().CurrentLevelIndex >= 0;
        if (asks)
        {
            RateUsLoader.LoadRateUs();
            RateUsPrefs.AchievementAchieved(false);
        }

        OnRateUsShowed?.Invoke(asks);
    }

    protected override void Enabled()
    {
        Listen<RateShowSignal>(RateUsLoader.LoadRateUs);
        Listen<RateUsButtonShowSignal>(OfferBubble);
    }

    private void OfferBubble()
    {
        if (_hasBubble || rateUsBubble is null || !RateUsPrefs.CanShowBubbleRateButton())
            return;

        _hasBubble = true;
        rateUsBubble.InstantiateNode(Node);
        RateUsLoader.Report(".Bubble-Button:true");
    }
}
