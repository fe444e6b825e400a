namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The tiles of the menu and the category screen: a coloured window over a name.</summary>
public static class MenuTiles
{
    public const int Columns = 3, Rows = 2;

    public static readonly Vector2 Size = new(364, 316), Cell = new(396, 364), Window = new(328, 203);

    // Room for two lines of the smallest type: many names are longer in Spanish.
    private const float CaptionHeight = 66;

    /// <summary>Where a section of the menu has its tiles, on the canvas.</summary>
    public static readonly Rect Area = Rect.Around(new(228, -62), Cell * new Vector2(Columns, Rows));

    /// <param name="window">Gets its size and place here, as <paramref name="caption"/> does.</param>
    public static Node Tile(Node window, Node caption, float? width = null)
    {
        var tile = Kit.Card(width ?? Size.X, Size.Y);
        return tile.Pressable(SoundType.Tap,
            window.Sized(tile.Size.X - (Size.X - Window.X), Window.Y).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -18),
            caption.Sized(tile.Size.X - 28, CaptionHeight).Pinned(Anchor.Bottom, 0, 50));
    }

    /// <summary>A tile that shows and says a term, and is named after it.</summary>
    public static Node Speaking(Node window, string term, float? width = null) =>
        Tile(window, Kit.Term(term, 44).Named("Name"), width).Named(term).With(new SpokenName(term));

    /// <summary>A tile for a game that is not known yet.</summary>
    public static Node Blank(Node window, out Label name) => Tile(window, Kit.Text("", 44).Named("Name").Having(out name));

    /// <summary>The child's painting, over the page in the icon that its parent shows.</summary>
    public static Node Painting(out Image painting)
    {
        var half = new Vector2(GameIcon.PageSide / GameIcon.Width, GameIcon.PageSide / GameIcon.Height) / 2;
        return new Node("Painting") { AnchorMin = Anchor.Center - half, AnchorMax = Anchor.Center + half }
            .With(new Mask(18), new Image { KeepsAspect = false }.As(out painting));
    }

    /// <summary>A round button that leads on through a list.</summary>
    public static Node Arrow(Glyph glyph) => Kit.RoundButton(glyph, Palette.Sun, 120, SoundType.None);
}
