using Sprindle.Audio.UISounds;
using Sprindle.CharacterSystem;
using Sprindle.DeepLink;

namespace Sprindle.Scenes;

/// <summary>The logo over the whole cast, who answer a touch.</summary>
public static class TitleScreen
{
    [Scene(SceneType.MainMenu, Log = "Menu")]
    public static Node Build()
    {
        var poster = Poster();
        foreach (var figure in poster.FindAllBelow<Figure>().ToList())
        {
            if (figure.Node.Name == "Tumlo")
                figure.Node.Add(new SpeaksWhenTapped("title/hello", "title/friends", "title/play", "title/tickle"));
            figure.Node.Add(new Button(() => React(figure)));
        }

        return Rig.Screen("Title", Backdrops.Meadow(), poster, SceneAudio.Music(SceneAudio.MenuTune));
    }

    /// <summary>A first start goes straight on to the title.</summary>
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

    private static void React(Figure figure)
    {
        SoundType.Tap.Play();
        figure.Animator.SetInt("RandomId", Run.Current.Random.Next(3));
        figure.Animator.SetTrigger("Tap");
    }

    private sealed class GoesOn : Component
    {
        protected override void Started() => DeepLinkSceneOpener.OpenScene(SceneType.MainMenu);
    }
}
