/*
 * Assembles the first-start flow from the windows of AddChildWindows and a language window of its
 * own. Build makes one child and one chain, which the windows share, then lists the steps in the
 * order they are shown. Its loop adds each window to the chain and gives it a saver, progress dots
 * and a spoken line. The savers feed the state from which an interrupted start is resumed, and the
 * finisher listens to the loading notifier of the last window. Tumlo, the butterfly and the
 * backdrop stand around the windows as scenery.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.AddChild.Registration;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.ParentalZone.OnBoarding.Welcome;
using Sprindle.ParentalZone.Windows;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.ParentalZone.AddChild;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Audio;

namespace Sprindle.Scenes.ParentalZone.OnBoarding;

/// <summary>The first start: Tumlo asks for a language and a child, one window at a time. It runs inside the splash.</summary>
public static class OnBoardingScreen
{
    /// <summary>
    /// Shared by Tumlo and the logo above him, and well to the left of the card's edge at -400.
    /// </summary>
    private const float TumloX = -690;

    [Asset(SplashScreen.OnBoardingAsset)]
    public static Template OnBoarding() => new(Build);

    private static Node Build()
    {
        var (child, chain, repository) = (new OnBoardingChildInfoComponent(), new WindowChain(), new WindowRepository());
        var form = new AddChildWindows(child, chain);
        // Built before the interests window, which needs it, although it is shown after it.
        var personalising = form.Personalising(out var loading);
        var name = form.Name().Having(out IWindow nameWindow);
        var interests = form.Interests(personalising.Get<IWindow>()).Having(out IWindow interestsWindow);

        // The key names the window in the stored record, and the line that Tumlo says on it.
        (string Key, Node Node)[] steps =
        [
            ("language", Language(form, child)),
            ("name", name),
            ("birth-date", form.BirthDate()),
            ("hero", form.Hero()),
            ("interests", interests),
            ("personalising", personalising),
        ];
        foreach (var (index, (key, node)) in steps.Index())
        {
            var window = node.Get<IWindow>();
            // The chain's order is the order of the steps array, so moving an entry there moves
            // its window and its dot as well.
            chain.Windows.Add(window);
            node.With(new WindowNameSaver(window, key, repository), new OnBoardingChildInfoState(window, child));
            // Children[0] is the inner node that Window shows and hides, so the dots and the
            // spoken line come and go with it; on the root they would stay active. This relies on
            // Window adding that node first. The count is 5, as personalising asks nothing: at
            // index 2 two dots are green, the third is long and two are white, and at index 5 the
            // five are green.
            node.Children[0].With(Progress(index, steps.Length - 1), new SaysWhenShown($"onboarding/{key}", delay: 0.4f));
        }

        // Has to follow the loop, which is what puts a WindowNameSaver on each window.
        var saved = new WindowState([.. steps.Select(step => step.Node.Get<WindowNameSaver>())], repository);
        var resumed = new OnBoardingWindowState(saved, chain, child, nameWindow, interestsWindow);
        return new Node("First start")
        {
            child,
            chain,
            new OnBoardingFinisher(loading, chain, nameWindow).As(out var finisher),
            new ServerChildInfo(child, finisher),
            SceneAudio.Music(SceneAudio.MenuTune),
            Backdrops.Morning(),
            Tumlo(),
            Butterfly(),
            steps.Select(step => step.Node),
            new Node("Resume") { new WindowStateFacade(resumed, chain) },
        }.Stretched();
    }

    private static Node Language(AddChildWindows form, OnBoardingChildInfoComponent child)
    {
        // Made before its items, since each item takes the scroll. Tapping a language snaps the
        // wheel to it, as an alternative to turning.
        var scroll = new LanguageScroll(Kit.Column(0));
        scroll.Content.Add(Localization.Languages.Select(language => Kit.Term($"language/{language}", 64)
            .Sized(560, AddChildWindows.RowHeight)
            .With(new LanguageScrollItem(language, scroll).As(out var item), new Button(item.Snap))));
        // One object plays two parts: it sits on the strip's row as the filler, and it receives
        // the sample sprites when the window opens.
        var pictures = new SelectedInterestSetter(AddChildWindows.StripPicture(130));
        var carousel = new MovingObjectsCratch(pictures) { ToLeft = true, Duration = 1.4f, AnimationAfterThisItem = 2 };

        var card = AddChildWindows.Card(AddChildWindows.Title("onboarding/welcome"),
            AddChildWindows.Strip(carousel, 136, pictures).At(0, 195),
            AddChildWindows.Note("onboarding/choose-language").At(0, 72),
            AddChildWindows.Wheel("Languages", 620, 330, scroll).At(0, -140),
            Link("onboarding/terms", LinksList.TermsAndConditions).At(-450, -355),
            Link("onboarding/privacy", LinksList.PrivacyPolicy).At(450, -355));
        var logo = Logo.Waving().Scaled(0.32f).At(TumloX + 10, 330).With(new PopIn());
        var log = new StartLogSender(LoggerFactory.GetInstance());
        // The button is discarded because no check switches it off here, unlike in the name and
        // birth-date windows. A click both opens the next window, as wired in Continue, and sends
        // the log event.
        var start = form.Continue(out _).With(log).OnClick(log.SendClickEvent);
        // This is the first step, so there is no Back button; the logo is passed in its place.
        var window = AddChildWindows.Window("Language", card, start, logo);
        // The pictures are set when the window opens, not while the screen is being built.
        window.Get<IWindow>().OnOpened += _ => pictures.Init(InterestCatalogue.Sampler());
        return window.With(new LanguageSetter(scroll), new ChildLanguageSetter(scroll, child));
    }

    private static Node Link(string term, LinksList page) =>
        Kit.Term(term, 32, Palette.LipOf(Palette.Sky)).Sized(350, 80).With(new Button(), new WebSiteOpener(page));

    /// <summary>A dot for each question: green once answered, long for the one that is open.</summary>
    private static Node Progress(int current, int count) => Kit.Row(18, Enumerable.Range(0, count).Select(step =>
            step == current
                ? Kit.Patch(96, 34, Palette.Grape, Box.Round)
                : Kit.Disc(34, step < current ? Palette.Leaf : Color.White)))
        .Named("Steps").At(AddChildWindows.CardPlace.X, 478);

    private static Node Tumlo()
    {
        var tumlo = Cast.Tumlo(470).At(TumloX, -430).Having(out Figure figure);
        // A tap on Tumlo plays his giggle and dispatches the sparkle sound as a signal, rather
        // than playing it on his own AudioSource here.
        return tumlo.With(new AudioSource(), new TumloAudioPlayer(), new TalksWithVoice(), new Button(() =>
        {
            figure.Animator.Play(Figure.Giggle);
            Signals.Get<PlaySoundSignal>().Dispatch(Clips.Get("sounds/sparkle"));
        }));
    }

    /// <summary>
    /// The pulse is on the picture and the flight on the node around it, so scaling and moving do
    /// not disturb each other. Both flight points, at x = -840 and -870, lie left of the card.
    /// </summary>
    private static Node Butterfly() => new Node("Butterfly").At(-1040, -120).Rotated(-50).With(
        Kit.Picture("places/ambient/blue_butterfly", 96).With(new Pulse(new(0.55f, 1), 0.6f)),
        new ButterflyAnimation(new(new(-840, 150), 2, -70, 2), new(new(-870, 40), 1.8f, -15, 1.8f)));

    private sealed class TalksWithVoice : Component
    {
        /// <summary>
        /// The animator's CanSpeak flag copies the value that the signal carries, so Tumlo's
        /// talking follows the priority sound without his knowing which line is played. The
        /// Animator must be on the same node.
        /// </summary>
        protected override void Enabled() =>
            Listen<SoundWithHighPriorityPlayingSignal, bool>(isSpeaking => Node.Get<Animator>().SetBool("CanSpeak", isSpeaking));
    }
}
