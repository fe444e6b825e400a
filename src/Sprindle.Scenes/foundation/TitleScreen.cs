/*
 * Arranges the logo and the figures as one poster, which the splash screen and the first start
 * share. On a first start a component beside the poster stores a child and then opens the main
 * menu.
 */
using Sprindle.CharacterSystem;
using Sprindle.DeepLink;

namespace Sprindle.Scenes;

/// <summary>The logo over the whole cast.</summary>
public static class TitleScreen
{
    /// <summary>A first start goes straight on to the menu, which needs a child to play.</summary>
    [Asset(SplashScreen.OnboardingAsset)]
    public static Template FirstStart() => new(() => new("First start") { Poster(), new GoesOn() });

    public static Node Poster() => new("Poster")
    {
        Logo.Waving().At(0, 262).Scaled(0.84f),
        Cast.Hero(CharacterType.Fox, 410).At(-680, -440),
        Cast.Hero(CharacterType.Rabbit, 390).At(-350, -415),
        Cast.Hero(CharacterType.Squirrel, 390).At(350, -415),
        Cast.Hero(CharacterType.Tiger, 410).At(680, -440),
        Cast.Tumlo(410).At(0, -395),
    };

    private sealed class GoesOn : Component
    {
        protected override void Started()
        {
            // Counted back from the run's own clock, so the child is four whenever this runs.
            var birth = Run.Current.Now.AddYears(-4);
            ChildrenRepositoryFactory.GetInstance()
                .Add(new(ChildID.Create(), "Friend", birth, ChildLevelType.PreK2, CharacterType.Fox));
            // Stays after the Add, because the menu must find the child.
            DeepLinkSceneOpener.OpenScene(SceneType.MainMenu);
        }
    }
}
