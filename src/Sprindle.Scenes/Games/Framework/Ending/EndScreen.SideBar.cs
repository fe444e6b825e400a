/*
 * Builds the end screen's side bar: a handle to press, a panel, and the buttons that lead on. The
 * bar's left edge is pinned by the right edge of its parent, and Build gives the bar, handle and
 * arrow to SideBarMover, which is in charge of moving it. Clicks go to the static methods of
 * SideBarButtonActions.
 */
using Sprindle.Games.Framework.Backgrounds;
using Sprindle.Games.Framework.Ending;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Games.Framework.Ending;

public static partial class EndScreen
{
    /// <summary>
    /// The bar is 624 wide with its middle at 312, while the panel runs from 124 to 624 with its
    /// middle at 374. The buttons are therefore shifted by half the handle, 62.
    /// </summary>
    private const float PanelWidth = 500, HandleWidth = 124, ExitSize = 132;

    // The panel runs on past the screen's edge, so that only its left corners are round.
    private static Node SideBar(out Button handle, out Node arrow) =>
        new Node("Side bar").Sized(HandleWidth + PanelWidth, 1000).Pivoted(Anchor.Left).Pinned(Anchor.Right, 5, 8).With(
            new Node("Handle").Sized(HandleWidth, 170).Pivoted(Anchor.Left).Pinned(Anchor.Left).With(
                Kit.Card(HandleWidth + 60, 170).At(42, 0),
                Image.HitArea()
            ).Pressable(SoundType.None, Kit.Icon(Glyph.Left, 72, Palette.Ink).At(10, 0).As(out arrow)).Having(out handle),
            Kit.Card(PanelWidth + 60, 1000).Pivoted(Anchor.Left).Pinned(Anchor.Left, HandleWidth, 0),
            Buttons().At(HandleWidth / 2, 0));

    /// <summary>
    /// The lowest row holds three buttons of 132 at steps of 152, which leaves gaps of 20 and fits
    /// 436 into the panel's 500.
    /// </summary>
    private static Node Buttons() => new("Ways on")
    {
        Kit.Patch(GameScenery.DecorationSize.X, GameScenery.DecorationSize.Y, Palette.Peach).Named("Decoration").At(0, 350)
            .With(Kit.Picture("emoji/party-popper", 150)).As(out var decoration),
        new SidebarLoaderComponent(decoration),
        Kit.RoundButton(Glyph.Next, Palette.Leaf, 250, SoundType.None).Named("Continue").At(0, 80)
            .OnClick(SideBarButtonActions.ContinueGame).With(new Pulse(new(0.93f), 1.4f) { Pauses = true }),
        // What a child needs most is largest: on, again, and home.
        Kit.RoundButton(Glyph.Replay, Palette.Sky, 170, SoundType.None).Named("Play again").At(-108, -162)
            .OnClick(SideBarButtonActions.PlayAgain),
        Exit("To the menu", "emoji/house", Palette.Grape, SideBarButtonActions.GoToMap, 170).At(108, -162),
        Exit("To the path", "emoji/world-map", Palette.Orange, SideBarButtonActions.GoToLearningPath).At(-152, -380),
        Favorite().At(0, -380),
        Exit("To the album", "emoji/glowing-star", Palette.Pink, SideBarButtonActions.GoToShopping).At(152, -380),
    };

    private static Node Favorite()
    {
        // Larger than the plain heart, 88 against 78, so it covers that one when FavoriteSwitcher
        // shows it.
        var full = Kit.Icon(Glyph.Heart, 88, Palette.Coral).Named("Full heart").Inactive().With(new PopIn());
        var hearts = new Node("Hearts") { Kit.Icon(Glyph.Heart, 78), full };
        return Kit.RoundButton(hearts, Color.Hex(0xFFC9DF), ExitSize, SoundType.None).Named("Favourite")
            .OnClick(SideBarButtonActions.AddToFavourite).With(new FavoriteSwitcher(full));
    }

    /// <summary>
    /// The picture takes 62% of the button: about 82 at the usual 132, and 105 at 170.
    /// </summary>
    private static Node Exit(string name, string picture, Color color, Action leave, float size = ExitSize) =>
        Kit.RoundButton(Kit.Picture(picture, size * 0.62f), color, size, SoundType.None).Named(name).OnClick(leave);
}
