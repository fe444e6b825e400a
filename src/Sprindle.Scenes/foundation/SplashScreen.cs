/*
 * Builds the splash scene: the poster, a percent card, a place for the onboarding and the
 * components that start things off. Arguments are built in order, and earlier nodes hand later
 * ones what they need through out variables, so the label, the splash objects and the loader must
 * come before the count, the starter and ContentUpdate.
 */
using Sprindle.Notification;
using Sprindle.OnBoarding;
using Sprindle.Splash;

namespace Sprindle.Scenes;

/// <summary>The first thing seen: the logo, the cast and a short count. The onboarding then runs inside this scene.</summary>
public static class SplashScreen
{
    public const string OnboardingAsset = "Onboarding";

    [Scene(SceneType.Splash)]
    public static Node Build() => Rig.Screen("Splash",
        Backdrops.Meadow(),
        new Node("Splash objects")
        {
            TitleScreen.Poster(),
            Kit.Card(230, 84, radius: Box.Round).Named("Count").At(0, -462).With(Kit.Text("", 52).Having(out Label percent)),
        }.As(out var splashObjects),
        new Node("Onboarding").Stretched().As(out var onboardingPlace),
        new Node("Onboarding loader") { new OnboardingLoader(LoadOnboarding, onboardingPlace).As(out var onboardingLoader) },
        new Node("Start")
        {
            new LoadingPercentText(percent) { Duration = 0.5f, OnStart = false }.As(out var count),
            new Starter(splashObjects, onboardingLoader).As(out var starter),
            new PushServiceStarter(new UnavailablePushClient()),
        },
        ContentUpdate.Build(percent, count, onboardingLoader, starter));

    /// <summary>
    /// Config.Load has already finished when the task is made, so the loader receives a completed
    /// task.
    /// </summary>
    private static Task<Template> LoadOnboarding() => Task.FromResult(Config.Load<Template>(OnboardingAsset));
}
