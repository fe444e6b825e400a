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
    private const float Width = 380, Height = 370;

    public static Node Build(IPath path, out GameLevelPopup popup, out GameSelector selector)
    {
        (selector, var icon, var title) = (new GameSelector(), new GameIconView(), new TitleView());
        var play = Kit.RoundButton(Glyph.Play, Palette.Leaf, 140).With(new GreyWhenOff());
        var opener = new LocationGameOpener(selector, new LevelPassedChecker(path), play.Get<Button>());
        var background = Bubble(Width, Height);

        // The picture starts the game too: it is what a small child reaches for.
        var content = new Node("Content").At(Width / 2 + 125, Height / 2 + 145).With(
            new Node("Icon").Sized(340, 210).At(0, 60).With(new Image(), icon).Pressable(SoundType.Tap)
                .OnClick(opener.TryOpen),
            Kit.Text("", 42).Named("Title").Sized(340, 60).At(0, -80).With(title),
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
            selector,
            new GameInfoViewScheduler([icon, title], selector),
            opener,
        };
    }

    /// <summary>A card with a tail at its lower left, which keeps taps from the ground behind it.</summary>
    public static Node Bubble(float width, float height) => new Node("Bubble").With(
        Kit.Picture("path/tail", 110).At(-width / 2 - 2, -height / 2 + 22),
        Kit.Card(width, height).With(Image.HitArea()));

    private sealed class TitleView : GameView
    {
        public override void Show(BaseGameData game, ILifetime lifetime) => Node.Get<Label>().Text = game.GameName;
    }
}
