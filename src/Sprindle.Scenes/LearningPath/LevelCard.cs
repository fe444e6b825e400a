using Sprindle.Foundation.Lifetimes;
using Sprindle.Games.Framework.Selection;
using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Path;
using Sprindle.LearningPath.Popups;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.LearningPath;

/// <summary>The card beside the hero that shows a stop's game and starts it.</summary>
public static class LevelCard
{
    private const float Width = 380, Height = 370, Rise = 145, PlayButton = 140;

    /// <summary>How high a card's top may reach: below the bar along the top of the screen.</summary>
    private const float Ceiling = 400;

    public static Node Build(IPath path, Place place, out GameLevelPopup popup, out GameSelector selector)
    {
        (selector, var icon, var title) = (new GameSelector(), new GameIconView(), new TitleView());
        var play = Kit.RoundButton(Glyph.Play, Palette.Leaf, PlayButton).With(new GreyWhenOff());
        var opener = new LocationGameOpener(selector, new LevelPassedChecker(path), play.Get<Button>());
        var background = Bubble(Width, Height);

        // The picture starts the game too: it is what a small child reaches for.
        var content = new Node("Content").At(Across, Height / 2 + Rise).With(
            new Node("Icon").Sized(340, 210).At(0, 60).With(new Image(), icon).Pressable(SoundType.Tap)
                .OnClick(opener.TryOpen),
            Title().At(0, -80).With(title),
            new Node("Beat") { play.OnClick(opener.TryOpen), new Pulse(new(0.92f), 1.2f) }.At(0, -Height / 2 - 4));
        var card = new Node("Card") { background, content }.Scaled(0);

        // A card that is still closing must not be seen jumping to another stop.
        path.OnCurrentPathChanged += _ => card.Scaled(0);

        // Nor may a game that fails to load be taken for the one before.
        path.OnCurrentPathChanged += _ => (icon.Node.Get<Image>().Sprite, title.Node.Get<Label>().Text) = (null, "");
        return new("Level card")
        {
            card,
            (popup = new(card)),
            new GamePopupPosition(path),
            new InFreeSpace(path, place, background, content),
            selector,
            new GameInfoViewScheduler([icon, title], selector),
            opener,
        };
    }

    /// <summary>The game's name, which may take two lines of the smallest type, as many do in Spanish.</summary>
    public static Node Title() => Kit.Text("", 42).Named("Title").Sized(340, 66);

    /// <summary>A card with a tail at its lower left, which keeps taps from the ground behind it.</summary>
    public static Node Bubble(float width, float height) => new Node("Bubble").With(
        Kit.Picture("path/tail", 110).At(-width / 2 - 2, -height / 2 + 22),
        Kit.Card(width, height).With(Image.HitArea()));

    /// <summary>
    /// Where the card stands, as an offset of its middle from its stop in canvas pixels: beside the hero, on the side that faces
    /// the middle of the screen if it can, and in free space, over no stop, no thing and no scenery of the place, and a finger's
    /// width clear of every stop. Of the spots that are free it takes one that hides no more than a small share of any landmark,
    /// and of those the one nearest to where a card first stands, a landmark's share hidden counting as a step away. Where no
    /// spot spares the landmarks it takes the one that hides least of them; where none is free, the one that covers least, and
    /// a stop counts four times a thing, as the child must find the next stop to play.
    /// </summary>
    public static (Vector2 Middle, bool IsLeft) Spot(Place place, Vector2 stop)
    {
        (Rect Rect, float Weight)[] taken =
        [
            .. place.Things.Select(thing => (thing.Body, 1f)),
            .. place.Scenery.Select(scenery => (scenery, 1f)),
            .. place.Stops.Select(other => (Rect.Around(other, new(PathStops.Size + 2 * StopClearance)), 4f)),
        ];
        var first = (Middle: new Vector2(Facing(stop) * Across, Height / 2 + Rise), IsLeft: Facing(stop) < 0, Cost: 0f);
        var best = Candidates(stop).Select(spot =>
        {
            var parts = Footprint(stop + spot.Middle, spot.IsLeft ? -1 : 1);
            var shares = place.Landmarks.Select(landmark => Hidden(parts, landmark.Body)).ToArray();
            var covered = taken.Sum(other => other.Weight * Covered(parts, other.Rect));
            var beyond = shares.Sum(share => MathF.Max(0, share - SmallShare));
            var tucked = parts.Sum(part => Area(part.Within(Bar)));
            return (Spot: spot, Score: (covered, tucked, beyond, spot.Cost + LandmarkWeight * shares.Sum()));
        }).DefaultIfEmpty((Spot: first, Score: default)).MinBy(scored => scored.Score);
        return (best.Spot.Middle, best.Spot.IsLeft);
    }

    /// <summary>
    /// Every spot beside a stop where a card is whole on screen, below the bar and clear of the hero and Tumlo, with how far it
    /// lies from where a card first stands.
    /// </summary>
    public static IEnumerable<(Vector2 Middle, bool IsLeft, float Cost)> Candidates(Vector2 stop)
    {
        var facing = Facing(stop);
        var hero = Hero(stop);
        foreach (var side in (int[])[facing, -facing])
        {
            for (var across = Across; across <= Across + 400; across += 20)
            {
                for (var up = -300f; up <= 400; up += 10)
                {
                    var middle = new Vector2(side * across, Height / 2 + Rise + up);
                    var parts = Footprint(stop + middle, side);
                    if (parts.All(Screen.Contains) && !parts.Any(hero.Overlaps) && !parts.Any(part => Fixed.Any(part.Overlaps)))
                        yield return (middle, side < 0, MathF.Abs(up) + 1.5f * (across - Across) + (side == facing ? 0 : 600));
                }
            }
        }
    }

    /// <summary>What share of a landmark the card hides, when <paramref name="footprint"/> is where it stands.</summary>
    public static float Hidden(Rect[] footprint, Rect landmark) => Covered(footprint, landmark) / Area(landmark);

    /// <summary>The card, its play button below it down to the button's lip, and its tail, when its middle is at
    /// <paramref name="middle"/>.</summary>
    public static Rect[] Footprint(Vector2 middle, int side) =>
    [
        Rect.Around(middle, new(Width, Height)),
        Rect.Between(middle + new Vector2(-PlayButton / 2, -Height / 2 - 4 - PlayButton / 2 - Slab.LipDepth),
            middle + new Vector2(PlayButton / 2, -Height / 2 - 4 + PlayButton / 2)),
        Rect.Around(middle + new Vector2(side * (-Width / 2 - 2), -Height / 2 + 22), new(Tail)),
    ];

    /// <summary>How far a card keeps from every stop, so that a finger aimed at the play button misses the stop below.</summary>
    public const float StopClearance = 16;

    /// <summary>The share of a landmark that a card may hide, if that keeps it nearer its hero.</summary>
    private const float SmallShare = 0.1f;

    /// <summary>How many steps of a canvas pixel a card would rather take than hide a whole landmark.</summary>
    private const float LandmarkWeight = 1000;

    /// <summary>The least offset of a card's middle from its stop: the tip of its tail stops just short of the hero.</summary>
    private const float Across = Width / 2 + 160, Tail = 110;

    /// <summary>Where a card may stand: below the bar along the top, and clear of the ways to the next and previous places.</summary>
    private static readonly Rect Screen = Rect.Between(new(-800, -530), new(800, Ceiling));

    /// <summary>
    /// The bar along the top with its buttons' lips: a card tucked under it looks cut off, which is worse than a landmark
    /// hidden, so a card reaches it only where no spot below is free.
    /// </summary>
    public static readonly Rect Bar = Rect.Between(new(-960, 376), new(960, 540));

    /// <summary>What a card never covers besides the hero: Tumlo, who stands at the lower left.</summary>
    private static readonly Rect[] Fixed = [Rect.Between(new(-960, -540), new(-690, -240))];

    /// <summary>The room that a hero takes standing on a stop, from its feet to the tips of the tallest ears.</summary>
    public static Rect Hero(Vector2 stop) => Rect.Around(stop + new Vector2(0, PathStops.Stand + 142), new(200, 310));

    /// <summary>The side that faces the middle of the screen.</summary>
    private static int Facing(Vector2 stop) => stop.X > 0 ? -1 : 1;

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>How much of <paramref name="target"/> the parts cover together, what two or three share counted once.</summary>
    private static float Covered(Rect[] parts, Rect target)
    {
        var total = 0f;
        for (var subset = 1; subset < 1 << parts.Length; subset++)
        {
            var common = target;
            for (var part = 0; part < parts.Length; part++)
            {
                if ((subset & (1 << part)) != 0)
                    common = common.Within(parts[part]);
            }

            total += (int.PopCount(subset) % 2 == 1 ? 1 : -1) * Area(common);
        }

        return total;
    }

    /// <summary>Puts the card, whenever the hero's stop changes, at its <see cref="Spot"/>.</summary>
    private sealed class InFreeSpace(IPath path, Place place, Node background, Node content) : Component
    {
        protected override void Enabled() =>
            Subscribe(() => path.OnCurrentPathChanged += Move, () => path.OnCurrentPathChanged -= Move);

        private void Move(IPathItem item)
        {
            var (middle, isLeft) = Spot(place, item.Position * Canvas.PixelsPerUnit);
            (content.LocalPosition, background.LocalPosition) = (middle, middle);
            background.Scale = new(isLeft ? -1 : 1, 1);
        }
    }

    private sealed class TitleView : GameView
    {
        public override void Show(BaseGameData game, ILifetime lifetime) => Node.Get<Label>().Text = game.GameName;
    }
}
