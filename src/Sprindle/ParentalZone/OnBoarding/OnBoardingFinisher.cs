/*
 * Ends the onboarding once the loading is reported complete. Finish raises its event, then lets
 * the children's repository decide between the end scene and the name window.
 */
using Sprindle.Foundation.Scenes;
using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.Windows;
using Sprindle.Services.DeepLinks;

namespace Sprindle.ParentalZone.OnBoarding;

public interface IOnBoardingFinish
{
    event Action? OnBoardingFinished;
}

/// <summary>Leaves the onboarding when the personalising is over, or with no child stored asks for the name again.</summary>
public sealed class OnBoardingFinisher(ILoadingNotifier notifier, IWindowChain chain, IWindow nameWindow)
    : Component, IOnBoardingFinish
{
    public event Action? OnBoardingFinished;

    public SceneType EndScene { get; init; } = SceneType.MainMenu;

    protected override void Enabled() =>
        Subscribe(() => notifier.OnLoadingCompleted += Finish, () => notifier.OnLoadingCompleted -= Finish);

    private void Finish()
    {
        // Must come first: ServerChildInfo stores the child in its handler, and a first child not
        // yet stored would leave the repository empty and lead back to the name.
        OnBoardingFinished?.Invoke();
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty)
            chain.Activate(nameWindow);
        else
            DeepLinkSceneOpener.OpenScene(EndScene);
    }
}
