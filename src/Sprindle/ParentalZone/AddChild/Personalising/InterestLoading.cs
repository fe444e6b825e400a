/*
 * Runs the personalising screen. When its window opens, the waiter has the presenter fill the
 * strips and then launches the timer; when that elapses, it closes the window and tells its
 * listeners. Closing the window stops the timer and empties the strips.
 */
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.Windows;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.AddChild.Personalising;

public interface ILoadingNotifier
{
    event Action? OnLoadingCompleted;
}

public interface IInterestLoadingActivator
{
    void Activate();

    void Deactivate();
}

/// <summary>Plays the personalising animation at each opening of its window, and closes the window when the time is up.</summary>
public sealed class InterestLoadingWaiter(IWindow interestLoadingWindow, IInterestLoadingActivator activator, ITimer timer)
    : WindowEvent(interestLoadingWindow), ILoadingNotifier
{
    public event Action? OnLoadingCompleted;

    protected override void Enabled() => Subscribe(() => timer.OnElapsed += Complete, () => timer.OnElapsed -= Complete);

    protected override void OnWindowOpened(IWindow opened)
    {
        activator.Activate();
        timer.Launch();
    }

    protected override void OnWindowClosed()
    {
        timer.Stop();
        activator.Deactivate();
    }

    private void Complete()
    {
        // Closed before the event, because listeners move on from there: one may open another
        // window or leave the scene.
        Window.Close();
        OnLoadingCompleted?.Invoke();
    }
}

public sealed class InterestIconGroupCreatorPresenter(
    InterestIconGroupCreatorUseCase useCase, IReadOnlyList<InterestMovingView> strips) : IInterestLoadingActivator
{
    public void Activate()
    {
        // Zip ends with the shorter side: with 3 strips and 2 groups, the third strip is not
        // started.
        foreach (var (strip, group) in strips.Zip(useCase.Execute()))
            strip.Show(group);
    }

    public void Deactivate()
    {
        foreach (var strip in strips)
            strip.Reset();
    }
}

/// <summary>The strip of one icon group.</summary>
public sealed class InterestMovingView(ItemFactory<PicturePresenter> pictureSetter) : PictureStrip
{
    public void Show(InterestIconGroup group)
    {
        Reset();
        // The lead picture goes in first, as the strip later pops its first child's picture into
        // the gap.
        foreach (var picture in group.InterestIcons.Prepend(group.PreferableInterestIcon))
            pictureSetter.Create(Node).Init(picture);
        Begin();
    }

    public void Reset()
    {
        // Comes before Clean, so that the tweens are killed while the strip still has their items.
        Rewind();
        pictureSetter.Clean();
    }
}
