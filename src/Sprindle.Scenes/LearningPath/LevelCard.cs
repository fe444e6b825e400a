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

    public static Node Build(IPath path, out GameLevelPopup popup, out GameSelector selector)
    {
        (selector, var icon, var title) = (new GameSelector(), new GameIconView(), new TitleView());
        var play = Kit.RoundButton(Glyph.Play, Palette.Leaf, PlayButton).With(new GreyWhenOff());
        var opener = new LocationGameOpener(selector, new LevelPassedChecker(path), play.Get<Button>());
        var background = Bubble(Width, Height);

        // The picture starts the game too: it is what a small child reaches for.
        var content = new Node("Content").At(Width / 2 + 125, Height / 2 + Rise).With(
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
            new GamePopupFlipper(path, background, content) { DifferenceForFlip = 0 },
            new ClearOfStops(path, background, content),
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
    /// Lifts the card, after it has been put on its side of the stop, above every other stop beneath it, so that it never covers
    /// the next stop to play; as far as the bar at the top allows.
    /// </summary>
    private sealed class ClearOfStops(IPath path, Node background, Node content) : Component
    {
        protected override void Enabled() =>
            Subscribe(() => path.OnCurrentPathChanged += Lift, () => path.OnCurrentPathChanged -= Lift);

        private void Lift(IPathItem item)
        {
            // The stops are in world units, the card in the canvas's pixels, from its own stop.
            Vector2 From(IPathItem stop) => (stop.Position - item.Position) * Canvas.PixelsPerUnit;

            // The play button stands out below the card's edge.
            var (middle, bottom) = (content.LocalPosition.X, Rise - PlayButton / 2);
            var reach = Width / 2 + PathStops.Size / 2;
            var lift = path.GetAllPath().Select(From).Where(stop => stop != Vector2.Zero && MathF.Abs(stop.X - middle) < reach)
                .Select(stop => stop.Y + PathStops.Size / 2 + 16 - bottom).Append(0).Max();
            var room = Ceiling - (item.Position.Y * Canvas.PixelsPerUnit + Rise + Height);
            lift = Math.Clamp(lift, 0, Math.Max(0, room));
            foreach (var part in (Node[])[content, background])
                part.LocalPosition = part.LocalPosition with { Y = Height / 2 + Rise + lift };
        }
    }

    private sealed class TitleView : GameView
    {
        public override void Show(BaseGameData game, ILifetime lifetime) => Node.Get<Label>().Text = game.GameName;
    }
}
