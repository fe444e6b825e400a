using Sprindle.Children.Progress;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Services.RateUs;

namespace Sprindle.LearningPath.Mascot;

/// <summary>
/// Has Tumlo explain the path when the rating dialog greets a child on new ground. It must wake before that does.
/// </summary>
public sealed class TumloManual(TumloSoundInLearningPath tumlo, RateUsInstantiater rateUs) : Component
{
    protected override void Enabled() =>
        Subscribe(() => rateUs.OnRateUsShowed += SayTumloManualSound, () => rateUs.OnRateUsShowed -= SayTumloManualSound);

    private void SayTumloManualSound(bool isDialogShown)
    {
        if (isDialogShown && SceneSessionState.PreviousSceneIsLocation()
            && !LearningPathSessionFactory.GetInstance().IsCurrentLocationOpenedBefore)
            tumlo.TumloPlayManualSound();
    }
}
