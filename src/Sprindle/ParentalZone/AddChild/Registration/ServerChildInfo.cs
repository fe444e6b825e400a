using Sprindle.ParentalZone.OnBoarding;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Registration;

/// <summary>When the onboarding ends, stores its child, registers it and lets go of the entry.</summary>
public sealed class ServerChildInfo(IChildInfo childInfo, IOnBoardingFinish finish) : Component
{
    protected override void Enabled() =>
        Subscribe(() => finish.OnBoardingFinished += Save, () => finish.OnBoardingFinished -= Save);

    private void Save()
    {
        if (!childInfo.Save())
            return;

        AddChildSaverFactory.GetInstance().Save(childInfo.Child);
        childInfo.Dispose();
    }
}
