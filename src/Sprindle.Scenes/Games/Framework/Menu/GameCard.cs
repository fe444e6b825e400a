/*
 * Builds the card that presents the selected game, with its name, category, age, skill and icon as
 * separate views. Each view sits beside the label or images it fills, and a scheduler is given
 * them together with the selector. The play button goes to the opener, while the close button is
 * handed back for the caller to wire.
 */
using Sprindle.Games.Framework.Selection;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Ambience;
using static Sprindle.Games.Framework.Selection.GameDataTextView;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The selected game: its icon and a play button for the child, ages and skills for a parent.</summary>
public static class GameCard
{
    /// <summary>The card takes the selector and the opener onto itself. Hide it by scale alone.</summary>
    public static Node Build(GameSelector selector, OpenGame opener, out Node close)
    {
        var card = Kit.Card(1200, 620).Named("Game card").With(
            Image.HitArea(),
            selector,
            opener,
            Text(TextType.NameOfGame, 76, Palette.Ink).Sized(1000, 100).At(0, 218),
            Icon().At(-290, -14),
            Text(TextType.Category, 50, Palette.Grape, Anchor.Left).Sized(530, 64).At(280, 110),
            Kit.Patch(240, 66, Palette.Peach, Box.Round).At(135, 26).With(Text(TextType.Age, 40, Palette.Ink).Stretched(14, 4)),
            Text(TextType.Skill, 40, Palette.Ink.WithAlpha(0.75f), Anchor.TopLeft).Sized(530, 160).At(280, -114),
            Kit.RoundButton(Glyph.Play, Palette.Leaf, 180).At(0, -300).With(new Pulse(new(0.92f), 1.6f)).OnClick(opener.TryOpen),
            close = Kit.CloseButton());
        // The views are gathered only after the card is filled, since the search sees just what is
        // already below it; a view added later would be missed. Inactive ones are included.
        return card.With(new GameInfoViewScheduler([.. card.FindAllBelow<GameView>(includeInactive: true)], selector));
    }

    /// <summary>
    /// Layers run from back to front: paper, picture, painting, frame. Paper and frame start
    /// disabled and are handed to the colouring view with the painting, which is placed by
    /// fractions of its parent and so fits this larger icon too.
    /// </summary>
    private static Node Icon() => new Node("Icon").Sized(510, 315).With(
        new Box(Color.White, 40) { IsEnabled = false }.As(out var paper),
        new Node("Picture").Stretched().With(new Image(), new GameIconView()),
        MenuTiles.Painting(out var painting),
        new Node("Frame").Stretched().With(new Image("menu/frame") { IsEnabled = false }.As(out var frame)),
        new GameColoringIconView(painting, frame, paper));

    private static Node Text(TextType type, float size, Color color, Vector2? alignment = null) =>
        Kit.Text("", size, color, alignment).Named($"{type}")
            .With(new RichText().As(out var text), new GameDataTextView(type, text));
}
