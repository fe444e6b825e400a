/*
 * Builds the splash scene and registers the two assets that choose its onboarding. The remote
 * config recipient and the assets loader take the experiment data, the onboarding loader takes the
 * assets loader, and the starter takes the onboarding loader together with the splash objects. The
 * nodes are written in that order because each later one uses variables set by those before it.
 */
using Sprindle.Foundation.Scenes.Start;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Scenery;
using Sprindle.Services.RemoteConfig;

namespace Sprindle.Scenes.Foundation;

/// <summary>The first thing seen: the logo, the cast and a short count. The onboarding then runs inside this scene.</summary>
public static class SplashScreen
{
    /// <summary>
    /// The asset that the default variant points to; an onboarding must be registered under this
    /// name.
    /// </summary>
    public const string OnBoardingAsset = "Onboarding";

    private const string ExperimentAsset = "Onboarding Experiment", Variants = "Onboarding Variants";

    /// <summary>
    /// Loaded by name, so it gives what OnBoardingExperiment registers below.
    /// </summary>
    private static RemoteConfigRecipientData Experiment => Config.Load<RemoteConfigRecipientData>(ExperimentAsset);

    [Scene(SceneType.Splash)]
    public static Node Build() => Rig.Screen("Splash",
        Backdrops.Meadow(),
        new Node("Splash objects")
        {
            Poster(),
            Kit.Card(230, 84, radius: Box.Round).Named("Count").At(0, -462).With(Kit.Text("", 52).Having(out Label percent)),
        }.As(out var splashObjects),
        new Node("Onboarding").Stretched().As(out var onBoardingPlace),
        new Node("Onboarding loader")
        {
            new RemoteConfigRecipient(Experiment),
            new RemoteConfigAssetsLoader(Variants, Experiment, OnBoardingAsset).As(out var variants),
            new OnboardingLoader(variants, onBoardingPlace).As(out var onBoardingLoader),
        },
        new Node("Start")
        {
            new LoadingPercentText(percent) { Duration = 0.5f, OnStart = false }.As(out var count),
            new Starter(splashObjects, onBoardingLoader).As(out var starter),
        },
        ContentUpdate.Build(percent, count, onBoardingLoader, starter));

    /// <summary>
    /// The heroes stand in mirrored pairs, 350 and 680 from the middle, with Tumlo between them.
    /// </summary>
    private static Node Poster() => new("Poster")
    {
        Logo.Waving().At(0, 262).Scaled(0.84f),
        Cast.Hero(CharacterType.Fox, 410).At(-680, -440),
        Cast.Hero(CharacterType.Rabbit, 390).At(-350, -415),
        Cast.Hero(CharacterType.Squirrel, 390).At(350, -415),
        Cast.Hero(CharacterType.Tiger, 410).At(680, -440),
        Cast.Tumlo(410).At(0, -395),
    };

    [Asset(ExperimentAsset)]
    private static RemoteConfigRecipientData OnBoardingExperiment() => new(configKey: "onboarding", defaultVariant: "default");

    /// <summary>
    /// The key "default" must stay equal to the defaultVariant of the experiment above, or the
    /// default would match no entry here.
    /// </summary>
    [Asset(Variants)]
    private static RemoteConfigAssetsData OnBoardingVariants() => new(new AssetReferenceData("default", [OnBoardingAsset]));
}
