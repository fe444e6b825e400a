/*
 * Shows the toolkit's small components on six cards, and the camera's on a farm, and photographs
 * the cards after taps. A method per card builds the nodes, hands them to the components that act
 * on them and joins those to a button. Card lays out the result, and its name begins the path by
 * which Visit finds the button, as in "Peeking/Up". Describing also hands back a popup, which
 * Gadgets places beside the grid and not inside a card.
 */
using Sprindle.Foundation.Utils.Properties;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Audio.Voice;
using Sprindle.Toolkit.DragDrop.Touch;
using Sprindle.Toolkit.Effects;
using Sprindle.Toolkit.Effects.Animations;
using Sprindle.Toolkit.Timing;
using Sprindle.Toolkit.Views;
using static Sprindle.Playing.Features.ScrollBenches;

namespace Sprindle.Playing.Features;

/// <summary>The workbenches of the toolkit's small pieces: each card is one to tap.</summary>
public static class GadgetBench
{
    private static readonly string[] Animals = ["cow", "pig", "horse", "duck", "goat"];

    [Workbench("gadgets")]
    public static Node Gadgets() => Rig.Screen("Gadgets",
        Backdrops.Morning(),
        Kit.Grid(3, 580, 500, Voice(), Waiting(), Appearing(), Peeking(), Bursting(), Describing(out var popup)),
        popup);

    /// <summary>A tap on an animal lines the camera up with it, and a dot follows the camera.</summary>
    [Workbench("camera")]
    public static Node Farm()
    {
        var scene = Rig.World("Farm", Rig.Canvas("Backdrop", Backdrops.Meadow())).Having(out Camera camera);
        var alignment = new CameraAlignment(camera.Node) { MovementSpeed = 8 };
        var zoom = new CameraZoom(camera) { ZoomInSize = 3.5f, ZoomOutSize = 5 };
        var dot = Kit.Disc(44, Palette.Coral).Named("Dot");
        camera.Node.With(new TransformProperty().As(out var place));
        // A camera at x = 5 puts the dot at 150. The bar is 560 wide, so the dot's centre passes
        // its end beyond about x = 9.3 either way.
        place.PositionChangedNotifier.OnPropertyChanged += position => dot.At(position.X * 30, 0);

        // Five pens stand 370 apart, from -740 to 740. The click reads pen.X at the tap, not when
        // the pen is built.
        Node Pen(string animal, int i) => Kit.Card(340, 340).Named(animal).At(i * 370 - 740, -100).As(out var pen)
            .Pressable(SoundType.Tap, Kit.Disc(280), Emoji(animal, 210)).OnClick(() => alignment.Align(new(pen.X, 0)));

        return scene.With(
            new Node("Pens") { new Canvas { FollowsCamera = false }, Animals.Select(Pen) },
            Rig.Canvas("Controls",
                Kit.Card(560, 76, radius: Box.Round).At(0, 420).With(dot),
                Kit.RoundButton(Glyph.Minus, Palette.Sky).At(-400, 420).OnClick(() => zoom.Zoom(zoomOut: true)),
                Kit.RoundButton(Glyph.Plus, Palette.Sky).At(400, 420).OnClick(() => zoom.Zoom(zoomOut: false))),
            alignment,
            zoom);
    }

    [TourStop("gadgets")]
    private static void Visit(Tour tour)
    {
        using var app = Player.Showing(Gadgets);
        // The taps come without a wait between them, so that one shot shows five gadgets at work.
        // The popup comes later, since its dim would lie over the cards.
        foreach (var button in new[] { "Waiting/Replay", "Appearing/Star", "Peeking/Up", "Voice/Sound", "Bursting/Heart" })
            app.Click(button);
        app.Wait(0.4);
        tour.Shot(app, "tapped");
        app.Click("Describing/Info");
        app.Wait(0.5);
        tour.Shot(app, "popup");
    }

    private static Node Voice()
    {
        var say = Kit.RoundButton(Glyph.Sound, Palette.Sun).OnClick(
            () => Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Clips.Get("voice/words/caterpillar")));
        var pause = Kit.RoundButton(Kit.Icon(Glyph.Play, 68).Having(out Image icon), Palette.Leaf).Named("Pause")
            .With(new PlayingStateSwitcher(), new PlayAndPauseIconsSwitcher(Glyph.Play.Sprite(), Glyph.Pause.Sprite(), icon));
        var bar = Kit.ProgressBar(340, 32, out var fill).At(0, -85).With(new SoundPlayingProgress(fill));
        return Card("Voice", Palette.Sky, Kit.Row(30, say, pause), Emoji("bug", 160).At(0, 25), bar);
    }

    private static Node Waiting()
    {
        var (button, work) = (Kit.RoundButton(Glyph.Replay, Palette.Grape).With(new GreyWhenOff()), new Timer(2));
        var dots = Kit.Row(16, Enumerable.Range(0, 4).Select(_ => Kit.Disc(32, Color.White))).Named("Dots").At(0, -85).Inactive();
        var waiting = new WaitingObject(dots, button.Get<Button>());
        var running = new PendingAnimation(dots, [.. dots.FindAllBelow<Box>()]);
        // Handlers run in the order they were added, so the loading state is entered before the
        // dots' animation starts.
        work.OnLaunched += () => waiting.OnLoadingStarted();
        work.OnLaunched += running.StartPending;
        work.OnElapsed += () => waiting.OnLoadingCompleted();
        return Card("Waiting", Palette.Sun, button.OnClick(work.Launch),
            Emoji("snail", 160).At(0, 25), dots, work, waiting, running);
    }

    private static Node Appearing()
    {
        // The glow begins transparent and the butterfly at scale 0, because the first tap makes
        // them appear; if they began visible, that tap would have nothing to show.
        var glow = Kit.Disc(230, Color.White.WithAlpha(0)).Named("Glow");
        var (fader, bounce) = (new SpriteFader(glow.Get<Box>()) { MaxAlpha = 0.85f }, new ScaleAppearDisappear());
        // The cast turns the first method into a delegate, so that + can join the second to it and
        // one tap runs both in that order.
        var button = Alternating(
            Glyph.Star, Palette.Pink, (Action)bounce.Appear + fader.FadeIn, (Action)bounce.Disappear + fader.FadeOut);
        return Card("Appearing", Palette.Grape, button,
            Emoji("tulip", 130).At(-165, -55), glow, Emoji("butterfly", 170).Scaled(0).With(bounce), fader);
    }

    private static Node Peeking()
    {
        // The mouse starts at the same -150 as the hidden marker, because the first tap calls
        // Show. Change the two together.
        var (shown, hidden, mouse) = (new Node("Shown"), new Node("Hidden").At(0, -150), Emoji("mouse-face", 190).At(0, -150));
        var places = new ShowHidePosition(shown, hidden);
        var slide = new AppearanceY(mouse, places) { HideOrShowDuration = 0.4f };
        var button = Alternating(Glyph.Up, Palette.Sky, slide.Show, slide.Hide);
        return Card("Peeking", Palette.Leaf, button, new Mask(28), shown, hidden, mouse, places, slide);
    }

    private static Node Bursting()
    {
        var gift = Emoji("wrapped-gift", 160).With(new LoopScaler(), new ThisisTestRemoveAfterTest().As(out var burst));
        return Card("Bursting", Palette.Pink, Kit.RoundButton(Glyph.Heart, Palette.Coral).OnClick(burst.TESTCLICK), gift);
    }

    private static Node Describing(out Node popup)
    {
        var close = Kit.CloseButton();
        var card = Kit.Card(900, 600).Scaled(0).With(
            Kit.Disc(300).At(0, 90).With(Emoji("owl", 220)),
            Kit.Text("", 64).At(0, -170).With(new ObjectInfoTextDisplayer()),
            close.With(new PopupCloser(close.Get<Button>())));
        var (scaler, dim) = (new PopupScaler(card), Kit.Dim());
        // The shield starts deactivated to match the card's scale of 0; an active one would stand
        // over the cards before the popup is opened.
        var obstacle = new RaycastObstacle(dim.Get<Box>()).Set(shield => shield.Deactivate());
        popup = new Node("Popup").Stretched().With(
            dim, card, scaler, obstacle, new ObstaclePopupFacade(scaler, obstacle), new ClosesOnSignal(scaler));
        // One tap opens the popup and then dispatches the sentence. The card's text is empty until
        // then, and only the signal links it to this button.
        var button = Kit.RoundButton(Glyph.Info, Palette.Leaf).OnClick(scaler.Open)
            .OnClick(() => Signals.Get<OnObjectInfoDescriptionSelectedSignal>().Dispatch("Owls are awake at night."));
        return Card("Describing", Palette.Coral, button, Kit.Disc(230, Color.White.WithAlpha(0.85f)), Emoji("owl", 170));
    }

    private static Node Card(string name, Color color, Node controls, params ReadOnlySpan<Element?> shown) =>
        Kit.Card(520, 450).Named(name).With(Kit.Patch(480, 260, color).At(0, 75).With(shown), controls.At(0, -135));

    /// <summary>
    /// Runs first and then swaps the two captured parameters, so that taps go first, second, first.
    /// Each call captures its own pair, so buttons don't disturb one another. It goes by taps and
    /// not by what is on screen, so the caller must begin in the state that second leaves behind.
    /// </summary>
    private static Node Alternating(Glyph glyph, Color color, Action first, Action second) =>
        Kit.RoundButton(glyph, color).OnClick(() =>
        {
            first();
            (first, second) = (second, first);
        });

    private sealed class ClosesOnSignal(PopupScaler popup) : Component
    {
        protected override void Enabled() => Listen<ClosePopupSignal>(popup.Close);
    }
}
