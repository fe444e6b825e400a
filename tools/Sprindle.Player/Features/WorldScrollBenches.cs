/*
 * Assembles scrolls out of separate behaviours, plus a carousel, as workbench screens. In the
 * world and round scrolls one configuration object links the behaviours that take it, and the
 * content node and behaviours then go to Scrolling on a node with a hit area. Inertia and snapping
 * raise Moved, and the code here hooks the updates of the other parts to it, so that these keep up
 * with such movement. The carousel works through a ScrollList of card states instead.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Effects.Particles;
using Sprindle.Toolkit.Scroll.Carousel;
using Sprindle.Toolkit.Scroll.World;
using Sprindle.Toolkit.Scroll.World.Round;
using static Sprindle.Playing.Features.ScrollBenches;

namespace Sprindle.Playing.Features;

/// <summary>The workbenches of the scrolls made of behaviours, and of the carousel.</summary>
public static class WorldScrollBenches
{
    private static readonly string[] Swimmers =
        ["octopus", "dolphin", "tropical-fish", "crab", "spouting-whale", "turtle", "fish"];
    private static readonly string[] Riders = ["lion", "panda", "koala", "frog", "fox", "unicorn", "pig-face", "rabbit-face"];

    [Workbench("world scrolls")]
    public static Node Linear() =>
        Rig.Screen("World scrolls", Backdrops.Game(LocationType.Underwater), Pages().At(0, 220), Shoal().At(0, -290));

    [Workbench("round scroll")]
    public static Node Round()
    {
        var setup = new RoundScrollConfiguration(ScrollDirection.Horizontal, 36) { VisibleContentsCount = 7 };
        // The hub lies at -520 and each card 780 out from it, so an upright card is centred at
        // 260, close to the rim's top edge at -520 + 1590 / 2 = 275.
        var wheel = new Node("Wheel").At(0, -520).With(Riders.Select((rider, i) => new Node(rider).Inactive().With(
            Kit.Patch(26, 700, Palette.Cream, Box.Round).At(0, 350),
            PictureCard(rider, i, 340, 320).At(0, 780))));
        var endless = new RoundScrollInfiniteBehaviour(setup);
        var inertia = new RoundScrollInertiaBehaviour { MaxVelocity = 6 };
        var snap = new RoundScrollSnapBehaviour(setup) { SnapSpeed = 50 };
        // Inertia and snapping both move the wheel, so each must trigger the endless update; with
        // only one hooked up, the riders would not be updated during the other's movement.
        inertia.Moved += endless.UpdateContents;
        snap.Moved += endless.UpdateContents;
        return Rig.Screen("Round scroll",
            Backdrops.Meadow(),
            new Node("Rim") { new Box(Palette.Sun, Box.Round) { Outline = 30 } }.Sized(1590).At(0, -520),
            new Node("Fair") { Image.HitArea(), wheel }.Stretched().Scrolling(
                wheel,
                new RoundScrollInitializer(setup),
                new RoundScrollMoveBehaviour(setup) { MoveSpeed = 8 },
                endless,
                inertia,
                snap,
                new ScrollEndSequence(inertia, snap)),
            Kit.Disc(340, Palette.Coral).At(0, -520).With(Kit.Icon(Glyph.Star, 130).At(0, 70)));
    }

    [Workbench("carousel")]
    public static Node Carousel()
    {
        LocationType[] places =
            [LocationType.Jungle, LocationType.Beach, LocationType.Underwater, LocationType.Cosmos, LocationType.Desert];
        // The cards are used twice, for their states and as child nodes. Without ToList the lazy
        // Select would run PlaceCard again, and the ScrollList would hold the states of cards that
        // are not on the screen.
        var cards = places.Select(PlaceCard).ToList();
        var list = new ScrollList([.. cards.Select(card => card.Get<ScrollComponentState>())])
        {
            InitialScale = 0.55f,
            DeltaScaleValue = 0.45f,
            Curvature = 15,
            PositionAdjust = -1,
        };
        return Rig.Screen("Carousel",
            Backdrops.Meadow(),
            Kit.Text("Where shall we go?", 88).At(0, 430),
            new Node("Cards") { Image.HitArea(), cards, list, new ScrollArea(list), new Scrolling(list), new ScrollSwitcher() });
    }

    /// <summary>A flick turns a page; the bubbles behind follow at half the speed.</summary>
    private static Node Pages()
    {
        var setup = new ScrollConfiguration(ScrollDirection.Horizontal, 9);
        var pages = new Node("Pages").With(Swimmers[..4].Select((swimmer, i) => Kit.Card(860, 440).Named($"Page {i}").With(
            Kit.Disc(340).At(-210, 0).With(Emoji(swimmer, 250)),
            Kit.Letters($"{i + 1}", 280, Palette.Tiles[i]).At(210, 0))));
        // Spreads the bubbles from x = -820 to 2370, well past the 1920-wide book, so there are
        // more to come as the strip shifts. Sizes cycle through 60, 90 and 120, and heights
        // through four levels from -170 to 220.
        var bubbles = new Node("Bubbles").With(Enumerable.Range(0, 12).Select(i =>
            Kit.Picture("places/ambient/bubble", 60 + i % 3 * 30).At(i * 290 - 820, i % 4 * 130 - 170)));
        var move = new ScrollMoveBehaviour(setup) { MoveSpeed = 1 };
        var follower = new ScrollContentFollower(setup, bubbles);
        var snap = new ScrollDirectionSnapBehaviour(setup, move);
        // The snap moves the pages by itself, so the follower is told of that movement here.
        snap.Moved += follower.FollowContent;
        return new Node("Book") { Image.HitArea(), bubbles, pages }.Sized(1920, 560)
            .Scrolling(pages, new ScrollContentsPlacer(setup), move, follower, snap, new ScrollEndSequence(snap));
    }

    /// <summary>Endless, with inertia, and largest in the middle.</summary>
    private static Node Shoal()
    {
        var setup = new ScrollConfiguration(ScrollDirection.Horizontal, 3.1f);
        var swimmers = new Node("Swimmers").With(Swimmers.Select((swimmer, i) => PictureCard(swimmer, i, 340, 340)));
        var move = new ScrollMoveBehaviour(setup) { MoveSpeed = 1 };
        var endless = new ScrollInfiniteBehaviour(setup) { Border = 10.5f };
        var resize = new ScrollResizeBehaviour(setup) { ScaleMultiplier = 0.07f };
        var inertia = new ScrollInertiaBehaviour(setup, move) { MaxVelocity = 0.6f, VelocityMultiplier = 1.2f };
        var snap = new ScrollSnapBehaviour(setup);
        // Order counts in this combined delegate: the endless update comes first, so the scaling
        // works on the places it leaves. The cast gives the method group a delegate type, which +
        // needs.
        var keepUp = (Action)endless.UpdateContents + resize.UpdateContentsScale;
        inertia.Moved += keepUp;
        snap.Moved += keepUp;
        return new Node("Shoal") { Image.HitArea(), swimmers }.Sized(1920, 440).Scrolling(
            swimmers, new InfiniteScrollInitializer(setup), move, endless, resize, inertia, snap,
            new ScrollEndSequence(inertia, snap));
    }

    private static Node PlaceCard(LocationType place)
    {
        var card = Kit.Card(940, 660).Named($"{place}").Pressable(
            SoundType.Tap,
            new Node("View") { new Mask(28), new Image(Backdrops.PlacePicture(place)) }.Sized(896, 504).At(0, 56),
            Kit.Text($"{place}", 72).At(0, -262));
        // Carousel reads the ScrollComponentState from each finished card, so it must be added
        // here.
        card.With(new ScrollComponentState(), new ScrollComponentClickHandler().As(out var taps));
        taps.OnSelected += () => Signals.Get<ParticleShowSignal>().Dispatch(card.Position);
        return card;
    }
}
