/*
 * Assembles a place's screen and wires its parts to each other. Build first makes the parts that
 * others depend on, then connects their events, and last puts them all into one tree, with the
 * components that have no picture under "Flow". One Path is shared by the card, the hero, the
 * stops and the step after a prize, and its change of stop is what closes popups and moves the
 * card. The private methods each build one part and hand out, through out parameters, the pieces
 * that Build has to connect.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Assets.Downloads.Scheduler;
using Sprindle.Children.Levels;
using Sprindle.Children.Progress;
using Sprindle.Games.Framework.Selection;
using Sprindle.LearningPath.Environment;
using Sprindle.LearningPath.Hero;
using Sprindle.LearningPath.Mascot;
using Sprindle.LearningPath.Next;
using Sprindle.LearningPath.Overlay;
using Sprindle.LearningPath.Path;
using Sprindle.LearningPath.Popups;
using Sprindle.LearningPath.Rewards;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Services.RateUs;
using Sprindle.Services.Uploads;
using Sprindle.Toolkit.Ambience;
using Sprindle.Toolkit.Audio.Voice;
using Path = Sprindle.LearningPath.Path.Path;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The scene of every place: its row of <see cref="Places"/> made into a path to walk and play.</summary>
public static class LocationScreen
{
    /// <summary>How long a child may look round before the hero goes back to the next level.</summary>
    public const float IdleSeconds = 8;

    /// <summary>
    /// The hero and the mascot breathe in steps of a pixel of the canvas (<see cref="Animator.Step"/>): each breath moves a
    /// part or two in a picture rather than the whole figure in every one, over the backdrop and the stop under it.
    /// </summary>
    private const float BreathStep = 1 / Canvas.PixelsPerUnit;

    /// <summary>
    /// One builder serves all the scenes listed. The scene type gives the location, and the
    /// location gives the row of Places, the backdrop, the music and the neighbours.
    /// </summary>
    [Scene(SceneType.Underwater, SceneType.Beach, SceneType.Jungle, SceneType.Mountain, SceneType.Desert, SceneType.Savannah)]
    [Scene(SceneType.Forest, SceneType.Tundra, SceneType.Arctica, SceneType.Cosmos, SceneType.Halloween, SceneType.Christmas)]
    public static Node Build(SceneType scene)
    {
        LocationSceneMapperFactory.GetInstance().TryGetLocationByScene(scene, out var location);
        var place = Places.Of(location);
        var (path, map) = (new Path(), new PathMap());
        var card = LevelCard.Build(path, place, out var gamePopup, out var gameSelector);
        var story = Things.Popup(out var storyPopup, out var storyteller);
        var hero = Hero(place, path, out var movement, out var heroSetter);
        var tumlo = Tumlo(place, out var voice);
        var prize = PrizePopup.Build(out var prizePopup);
        var rewardList = RewardList.Build(out var listPopup, out var rewardsButton);
        var (idle, promotion) = (new Timer(IdleSeconds), new ChildLevelLocationChecker());
        var transition = new NextLocationTransition(promotion);
        var celebration = Celebration(location, transition, out var rewardPopup);
        var neighbours = Neighbours(location, transition, out var wayBack);
        var (cardCloser, storyCloser) = (new LevelPopupCloser(gamePopup), new LevelPopupCloser(storyPopup));
        var popups = new PopupListFacade(gamePopup, storyPopup, prizePopup, listPopup, rewardPopup);
        var rateUs = new RateUsInstantiater { ItsLocation = true };
        // Read once, while the screen is built. If a reward is due, both the spoken welcome and
        // the LevelPopupFacade start switched off, so that they do not compete with the
        // celebration.
        var isCelebrating = RewardShowCheckerFactory.GetInstance().ShouldShowReward();
        tumlo.Get<WelcomeSoundPlayer>().IsEnabled = !isCelebrating;
        var autoSelector = new LocationPathAutoSelector(idle, heroSetter, movement);

        // The two small popups give way to whatever the child touches next, and one voice to another. The hero wakes later
        // than this, so it is free again by the time it hears of the stop.
        path.OnCurrentPathChanged += _ => Dismiss();
        // An opening story closes the card alone, because Dismiss would close the story as well.
        // An opening prize may use Dismiss, which does not touch it.
        storyPopup.OnOpening += cardCloser.Close;
        prizePopup.OnOpening += Dismiss;
        // The card's popup is not in this list: CardTeller below is given the voice to say the
        // card's task.
        foreach (var speaking in (IPopup[])[storyPopup, prizePopup, rewardPopup])
            speaking.OnOpening += voice.Hush;
        tumlo.OnClick(storyCloser.Close);
        map.Opened += Dismiss;
        map.Opened += voice.Hush;
        // The map is not among the popups that CharacterMovementRestriction watches, so it stops
        // the hero itself. Closed must undo this, or the hero could not walk again.
        map.Opened += movement.DisallowMove;
        map.Closed += movement.AllowMove;
        idle.OnElapsed += () => Nudge(voice, wayBack);

        // Arguments are evaluated from top to bottom: Stops hands out the path initializer and
        // PathBar the progress display, and "Flow" uses both, so it has to come after them.
        return Rig.Screen($"{location}",
            new ShownLocation(location),
            Backdrops.Place(location).With(new Button(Dismiss)),
            place.Decoration?.Invoke(),
            Road.Build(place),
            Things.Scenery(place, storyteller),
            Stops(place, path, out var pathInitializer),
            hero,
            tumlo,
            neighbours,
            PathBar.Build(location, rewardsButton, map.Open, out var progress),
            card,
            story,
            map.Node,
            rewardList,
            prize,
            celebration,
            SceneAudio.Music(location),
            new Node("Flow")
            {
                cardCloser, storyCloser, popups, idle, promotion, transition, autoSelector,
                new CardNudge(gamePopup, IdleSeconds, () => Nudge(voice, wayBack: null)),
                new CardTeller(gamePopup, gameSelector, voice.SayTask),
                new LevelPopupFacade(gamePopup, prizePopup) { IsEnabled = !isCelebrating },
                new OnwardAfterPrize(prizePopup, path, progress),
                new CharacterMovementRestriction(popups, movement),
                new TumloManual(voice, rateUs),
                rateUs,
                new LearningPathProgressSenderComponent(),
                new LocationStarter(pathInitializer, new(PathStops.Presenters()), heroSetter, autoSelector),
            });

        // Runs at every change of stop and every tap on the backdrop, whether or not a popup is
        // open, so Close must do no harm to one that is closed.
        void Dismiss()
        {
            cardCloser.Close();
            storyCloser.Close();
        }
    }

    /// <summary>
    /// A prize passes its stop without leaving the place. Once its popup closes, the bar shows the new figure, and the hero walks
    /// on to the next stop, whose card opens: as after a game.
    /// </summary>
    private sealed class OnwardAfterPrize(IPopup prize, IPathInfo path, ProgressShower progress) : Component
    {
        /// <summary>
        /// The level index when the prize last opened, or when its closing was last dealt with.
        /// </summary>
        private int? _level;

        protected override void Enabled()
        {
            Subscribe(() => prize.OnOpening += Remember, () => prize.OnOpening -= Remember);
            Subscribe(() => prize.OnClosed += GoOn, () => prize.OnClosed -= GoOn);
        }

        private static int? Level => LearningPathProgressFactory.GetInstance().CurrentLevelIndex;

        private void Remember() => _level = Level;

        /// <summary>
        /// Opened at level 4 and closed at 5, the prize has passed its stop, so the bar is redrawn
        /// and the next stop selected. Closed still at 4, nothing happens. Storing the new level
        /// keeps a second closing from moving the hero again.
        /// </summary>
        private void GoOn()
        {
            if (Level == _level)
                return;
            _level = Level;
            progress.Show();
            path.GetLastActivePathPoint().Select();
        }
    }

    /// <summary>
    /// Gets the next place's picture and tune ready behind the reward. The same content object goes
    /// to the celebration and to the activator, and the transition is the one that the next-place
    /// button uses, so none of them may be replaced by a new instance here.
    /// </summary>
    private static Node Celebration(LocationType location, NextLocationTransition transition, out IPopup popup)
    {
        var next = LocationChainFactory.GetInstance().GetNextLocation(location);
        var content =
            new LocationDownloadDataGetter(new AssetDownloadData(Backdrops.PlacePicture(next), SceneAudio.TuneOf(next)));
        var celebration = RewardCelebration.Build(content, out popup, out var performance);
        celebration.With(
            content,
            new AlreadyDownloadState().As(out var arrived),
            new DownloadStateScheduler([arrived], arrived).As(out var scheduler),
            new NextLocationLoadingActivator(content, scheduler).As(out var activator),
            new NextLocationDownloadStateView(arrived, performance, transition));
        // The name must match the node that RewardCelebration builds, since a missing one is not
        // handled.
        celebration.FindNode("Collect")!.OnClick(activator.Activate);
        return celebration;
    }

    /// <summary>
    /// Makes one node for each stop, in the order of the place's row, which is the order of the
    /// path. The path comes from Build because the card and the hero need it before the stops
    /// exist.
    /// </summary>
    private static Node Stops(Place place, Path path, out IPathInitializer initializer)
    {
        var positions = new PathPosition([.. place.Stops.Select((spot, index) => new Node($"Stop {index + 1}").At(spot))]);
        initializer = new PathInitializer(new PathFactory(new(() => new("Path item") { new PathItem() }), path), positions);
        return new("Path") { path, positions, positions.Positions };
    }

    private static Node Hero(Place place, IPath path, out CharacterMovement movement, out CharacterSetter setter)
    {
        // The hero's template is in world units. Only its head and chest take a tap, which leaves its stop within reach.
        var walker = new Node("Hero").Scaled(Canvas.PixelsPerUnit);
        // Stand is in canvas pixels, and the walker's scale multiplies by PixelsPerUnit, so it is
        // divided here first.
        var stand = new Vector2(0, PathStops.Stand / Canvas.PixelsPerUnit);
        var touch = new Node("Tickle").Sized(1.3f, 1.5f).At(new Vector2(0, 1.5f) + stand).With(new Button(() =>
        {
            SoundType.Tap.Play();
            // Looked up at each tap, as the walker holds no character until the setter has put one
            // in. Until then a tap only sounds.
            walker.FindBelow<HeroAnimations>()?.PlayTapAnimation();
        }));
        movement = new(walker, path) { MoveSpeed = 2.6f };
        var steps = new CharacterMovementSound(movement, new AudioSource().As(out var source), Road.StepOn(place.Footing));
        setter = new(walker, movement, movement, steps) { Stand = stand };
        // The step is set each time a character is put in, because a new figure brings its own
        // animator.
        setter.OnSet += () =>
        {
            if (walker.FindBelow<Figure>() is { } figure)
                figure.Animator.Step = BreathStep;
        };
        // The touch area is a child of the walker, so it goes wherever the hero goes.
        return new("Walker") { walker.With(touch), movement, source, steps, setter, new CharacterFlipper(walker, movement) };
    }

    private static Node Tumlo(Place place, out TumloSoundInLearningPath voice)
    {
        // LevelCard keeps cards off a fixed rectangle at the lower left, so if Tumlo is moved or
        // enlarged, that rectangle must follow.
        var tumlo = Cast.Tumlo(205).Pinned(Anchor.BottomLeft, 138, 22);
        tumlo.Get<Animator>().Step = BreathStep;
        var welcome = new WelcomeSoundPlayer(place.Location);
        string[] lines = ["path/hello", "path/explore", "path/next-activity", "path/proud", "path/tickle"];
        voice = new(lines, welcome, tumlo.Get<Animator>())
        {
            ManualClipTerm = "path/manual",
            NextClipTerm = "path/next-place",
            BackClipTerm = "path/previous-place",
        };
        // The button is empty because Build adds what a tap does. The welcome player must sit on
        // this very node, where Build looks for it to switch it off.
        return tumlo.With(new Button(), new AudioSource { Clip = Localization.Clip(place.WelcomeTerm) }, welcome, voice);
    }

    /// <summary>
    /// Tries the hints in order: the next place if this one is passed, then the way back if its
    /// button agrees to show a hint, else the next activity. A null wayBack skips the second, as in
    /// the first place or while a card is open.
    /// </summary>
    private static void Nudge(TumloSoundInLearningPath tumlo, PreviousButton? wayBack)
    {
        if (LocationExtension.IsCurrentLocationPassed())
            tumlo.ShowAndSayNextButton();
        else if (wayBack?.TryShowHint() == true)
            tumlo.ShowAndSayBackButton();
        else
            tumlo.TapTheNextActivityToGoFurther();
    }

    private static Node Neighbours(LocationType location, NextLocationTransition transition, out PreviousButton? wayBack)
    {
        var next = Kit.RoundButton(Glyph.Right, Palette.Leaf).Named("Next place").With(new NextLocationButton(transition));
        var nextView = new Node("Way on") { next, new Drift(8, 1.1f) { Step = 1 } }.Pinned(Anchor.Right, -84, 50);
        // The first place has no way back, so both this and the node below stay null, and callers
        // must allow for it.
        wayBack = location == LocationChainFactory.GetInstance().First ? null : new();
        var previous = wayBack is null ? null : new Node("Way back").Pinned(Anchor.Left, 84, 50).With(
            Kit.RoundButton(Glyph.Left, Palette.Sky).Named("Previous place").With(new PreviousLocationOpener()),
            wayBack);
        return new Node("Neighbours").Stretched().With(previous, nextView, new NextView(nextView, next.Get<Button>()));
    }
}
