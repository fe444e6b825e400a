using Sprindle.Children.Progress;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Services.GameData;

namespace Sprindle.LearningPath.Overlay;

/// <summary>Shows how much of the whole path lies behind the child, with a bus that rides along the bar.</summary>
public sealed class ProgressShower(Image progressSolid, Node bus, Label percent) : Component
{
    /// <summary>The length of the bus's ride.</summary>
    public const float Way = 620;

    protected override void Created() => Show();

    /// <summary>Shows the progress as it is now: a prize passes a stop without leaving the place.</summary>
    public void Show()
    {
        var share = LearningPathPercentProgress.Calculate();
        bus.LocalPosition = new(share * Way - Way / 2, 0);
        percent.Text = FormattableString.Invariant($"{(int)(share * 100)} %");
        progressSolid.FillAmount = share;
    }

    protected override void Started() => ProgressGameDataSender.Send(
        SceneLoggerFactory.GetInstance().GetCurrentSceneLog(), (int)(LearningPathPercentProgress.Calculate() * 100));
}
