using Sprindle.Assets.Update;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Services.DeepLinks;

namespace Sprindle.Foundation.Scenes.Start;

public enum FurtherAction : byte
{
    None,
    Register,
    OpenGame,
}

/// <summary>
/// Chooses at once between the onboarding and the menu, and acts when the splash has shown for its time. The menu is built
/// while the splash shows, once the content is in place.
/// </summary>
public sealed class Starter(Node splashObjects, OnboardingLoader onBoardingLoader) : Component
{
    private FurtherAction _furtherAction;

    public SceneType LoadingSceneType { get; init; } = SceneType.MainMenu;

    public void PerformFurtherAction()
    {
        DetermineFurtherAction();
        if (_furtherAction == FurtherAction.OpenGame)
        {
            DeepLinkSceneOpener.OpenScene(LoadingSceneType);
            return;
        }

        splashObjects.IsActive = false;
        onBoardingLoader.InitializeOnboarding();
    }

    protected override void Created() => DetermineFurtherAction();

    protected override void Enabled() => Listen<InitialDownloadCompletedSignal>(() =>
    {
        if (_furtherAction == FurtherAction.OpenGame)
            SceneLoaderFactory.GetInstance().Prepare(DeepLinkSceneOpener.SceneToOpen(LoadingSceneType));
    });

    private void DetermineFurtherAction()
    {
        if (_furtherAction == FurtherAction.None)
            _furtherAction = ChildrenRepositoryFactory.GetInstance().IsEmpty ? FurtherAction.Register : FurtherAction.OpenGame;
    }
}
