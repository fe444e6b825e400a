/*
 * Builds the window for picking interests and the animation that follows it. Personalising has to
 * be called first, because Interests takes its window and passes it on to the presenter that works
 * the Continue button. In Interests, a factory makes the tiles and a preparation controller links
 * them to the child; the checker and the log both build on that controller. Personalising runs
 * moving picture strips, changing words and a timer side by side, and hands its caller a notifier
 * for the loading. Strip and StripPicture are shared with other windows that show moving pictures.
 */
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.ParentalZone.AddChild.Interests;
using Sprindle.ParentalZone.AddChild.Personalising;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.ParentalZone.Windows;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Timing;

namespace Sprindle.Scenes.ParentalZone.AddChild;

public sealed partial class AddChildWindows
{
    /// <summary>
    /// Used by both the timer and the changing words, so that the words last as long as the wait.
    /// </summary>
    private const float PersonalisingSeconds = 3.6f;

    /// <summary>A picture on a disc, for a <see cref="PictureStrip"/>.</summary>
    public static Template<PicturePresenter> StripPicture(float size) => new(() => Kit.Disc(size).With(
        Kit.Picture(sprite: null, size * 0.68f).With(new ImagePicture().As(out var picture)),
        new PicturePresenter(picture)));

    /// <summary>A window as wide as the card, on a row that a strip moves. The picture that pops in gets a golden disc.</summary>
    public static Node Strip(PictureStrip strip, float height, Component filler)
    {
        // The handler is added to the strip that is passed in, so a strip should be given to this
        // method once.
        strip.OnRevealed += item => item.Get<Box>().Color = Palette.Sun;
        return new Node("Strip").Sized(CardWidth, height).With(new Mask(), Kit.Row(30).With(filler, strip));
    }

    /// <param name="personalising">The window of <see cref="Personalising"/>.</param>
    public Node Interests(IWindow personalising)
    {
        // Cells of 238 by 272 leave gaps of 22 and 24 round tiles of 216 by 248. Five columns take
        // 1190 of the card's 1280, and the ten interests in the catalogue fill two rows.
        var list = Kit.Grid(columns: 5, 238, 272).At(0, -62);
        // ContinuePlace is at y = 10 - (410 + 10) = -410, so the button starts 220 lower, at -630.
        var hidden = ContinuePlace - new Vector2(0, 220);
        // ContinueButton comes without a click handler, unlike Continue. The presenter below gets
        // the chain and the personalising window instead, so wiring OpenNext here as well would
        // add a second way on.
        var next = ContinueButton().At(hidden);
        // The button must hold a Translation somewhere below it: the exclamation mark only quiets
        // the compiler and checks nothing at run time.
        var presenter = new InterestChangingCheckerPresenter(next.FindBelow<Translation>()!, chain, personalising)
        {
            ContinueTerm = "add-child/continue",
            StartPersonalizingTerm = "add-child/personalise",
            ShowPosition = ContinuePlace,
            HidePosition = hidden,
            ButtonMoveDuration = 0.3f,
        };
        var card = Card(TitleWithName("add-child/interests/title"), Note("add-child/interests/note").At(0, 245), list);
        var window = Window("Interests", card, next.With(presenter), Back());

        // This part waits until the window is built, because the preparation controller needs its
        // IWindow. The list is already inside the card by then, and still takes the new
        // components.
        var factory = new ItemFactory<PreferableInterest>(new(InterestTile));
        list.With(factory, new InterestListPreparationController(window.Get<IWindow>(), child, factory).As(out var preparation));
        return window.With(
            new InterestChangingCheckerActivator(child, preparation, presenter),
            new InterestLog(personalising, child, preparation));
    }

    /// <summary>The animation that ends the entry, and closes itself.</summary>
    public Node Personalising(out ILoadingNotifier notifier)
    {
        var (strips, views) = (Kit.Column(16).At(0, 10), new List<InterestMovingView>());
        // Neighbouring strips run in opposite directions: strips 0 and 2 go left, strip 1 goes
        // right. AnimationAfterThisItem is 1, 2 and 3 in turn, so the strips do not act in step.
        for (var i = 0; i < InterestCatalogue.Strips; i++)
        {
            var pictures = new ItemFactory<PicturePresenter>(StripPicture(150));
            views.Add(new(pictures) { ToLeft = i % 2 == 0, Duration = 0.55f, AnimationAfterThisItem = i + 1 });
            strips.Add(Strip(views[i], 156, pictures));
        }

        var card = Card(TitleWithName("add-child/preparing/title"),
            strips,
            Kit.Text("", 50, Palette.Grape).Sized(1100, 70).At(0, -325).Having(out Label words),
            new LoadingTextDisplayer(words, "add-child/preparing/games", "add-child/preparing/path", "add-child/preparing/ready")
            {
                Duration = PersonalisingSeconds,
            });
        var window = Window("Personalising", card, Book(), Back());
        var activator = new InterestIconGroupCreatorPresenter(new(child), views);
        var timer = new Timer(PersonalisingSeconds);
        return window.With(timer, new InterestLoadingWaiter(window.Get<IWindow>(), activator, timer)).Having(out notifier);
    }

    private static Node InterestTile()
    {
        var (inside, outline) = (new Box(Color.White, Kit.Corner), new Box(Palette.Sand, Kit.Corner) { Outline = 7 });
        // A scale of 0 keeps the tick out of sight on a new tile; the selector effect is given the
        // tick along with both boxes.
        var tick = Kit.Disc(64, Palette.Leaf).With(Kit.Icon(Glyph.Check, 40)).Pinned(Anchor.TopRight, -20, -20).Scaled(0);
        var effect = new PreferableInterestSelectorEffect(outline, inside, tick)
        {
            ColorOutlineClicked = Palette.Leaf,
            ColorInsideClicked = Color.Hex(0xDDF7E6),
            Duration = 0.2f,
        };
        // Picture and label start empty. Having hands them out so that PreferableInterest can hold
        // them, and one template serves any interest.
        return new Node("Interest").Sized(216, 248).With(new Toggle().As(out var toggle)).Pressable(SoundType.Tap,
                inside,
                outline,
                Kit.Picture(sprite: null, 140).At(0, 30).Having(out Image picture),
                Kit.Text("", 36).Sized(200, 56).At(0, -80).Having(out Label topic),
                tick)
            .With(new PreferableInterest(picture, topic, toggle, effect), new NamedWhenPicked(toggle));
    }

    /// <summary>Says an interest's name as it is picked: the tile's node is named after its topic.</summary>
    private sealed class NamedWhenPicked(Toggle toggle) : Component
    {
        protected override void Enabled() => Subscribe(() => toggle.Changed += Name, () => toggle.Changed -= Name);

        private void Name(bool isOn)
        {
            // Unpicking is silent. The node's name is read at the moment of picking, because a new
            // tile is still called "Interest" when this component is made.
            if (isOn)
                Say.Now($"onboarding/interest-{Say.Key(Node.Name)}");
        }
    }

    /// <summary>
    /// The book stands to the left of the card, whose left edge is at 240 - 640 = -400. Cover and
    /// age are empty here and are handed to BookSetter with the child and the catalogue's books.
    /// </summary>
    private Node Book() => new Node("Book").At(-650, 255).With(
        new PopIn(0.3f),
        Kit.Picture(sprite: null, 250).Rotated(8).Having(out Image cover).With(
            Kit.Disc(120, Palette.Cream).At(8, 20).With(Kit.Text("", 64).Having(out Label age))),
        new BookSetter(child, InterestCatalogue.Books(), cover, age));
}
