namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The tiles of the menu and the category screen: a coloured window over a name.</summary>
public static class MenuTiles
{
    public const int Columns = 3, Rows = 2;

    public static readonly Vector2 Size = new(364, 316), Cell = new(396, 364), Window = new(328, 203);

    // Room for two lines of the smallest type: many names are longer in Spanish.
    private const float CaptionHeight = 66, WindowTop = 18;

    /// <summary>
    /// A door is a fifth of a row: its name is set smaller, in two lines where it must, and its window gives up some height to
    /// them, so that every door's name is of one size and clear of the window and the tile's foot.
    /// </summary>
    private const float DoorText = 38, DoorWindow = 184, DoorCaption = 96, DoorMargin = 20;

    /// <summary>A game's name has two lines of this size between the window and the tile's foot.</summary>
    private const float GameText = 38, GameCaption = 90, GameMargin = 40;

    /// <summary>Where a section of the menu has its tiles, on the canvas.</summary>
    public static readonly Rect Area = Rect.Around(new(228, -62), Cell * new Vector2(Columns, Rows));

    /// <param name="window">Gets its size and place here, as <paramref name="caption"/> does.</param>
    public static Node Tile(Node window, Node caption) =>
        Tile(window, caption, Size.X, Window.Y, new(Size.X - 28, CaptionHeight), captionAt: 50);

    /// <summary>A tile that shows and says a term, and is named after it.</summary>
    public static Node Speaking(Node window, string term) =>
        Tile(window, Kit.Term(term, 44).Named("Name")).Named(term).With(new SpokenName(term));

    /// <summary>A narrow tile, one of a row of doors to other screens, that shows and says a term.</summary>
    public static Node Door(Node window, string term, float width) =>
        Tile(window, Kit.Term(term, DoorText).Named("Name"), width, DoorWindow, new(width - DoorMargin, DoorCaption),
            captionAt: (Size.Y - WindowTop - DoorWindow) / 2).Named(term).With(new SpokenName(term));

    /// <summary>
    /// A tile for a game that is not known yet. Every game's name is set in one size, in two lines where it must, with room
    /// at its sides.
    /// </summary>
    public static Node Blank(Node window, out Label name) =>
        Tile(window, Kit.Text("", GameText).Named("Name").Having(out name), Size.X, Window.Y, new(Size.X - GameMargin, GameCaption),
            captionAt: GameCaption / 2 + 2);

    /// <summary>The child's painting, over the page in the icon that its parent shows.</summary>
    public static Node Painting(out Image painting)
    {
        var half = new Vector2(GameIcon.PageSide / GameIcon.Width, GameIcon.PageSide / GameIcon.Height) / 2;
        return new Node("Painting") { AnchorMin = Anchor.Center - half, AnchorMax = Anchor.Center + half }
            .With(new Mask(18), new Image { KeepsAspect = false }.As(out painting));
    }

    /// <summary>The window hangs from the tile's top, and the caption's middle is <paramref name="captionAt"/> above its foot.</summary>
    private static Node Tile(Node window, Node caption, float width, float windowHeight, Vector2 captionSize, float captionAt) =>
        Kit.Card(width, Size.Y).Pressable(SoundType.Tap,
            window.Sized(width - (Size.X - Window.X), windowHeight).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -WindowTop),
            caption.Sized(captionSize.X, captionSize.Y).Pinned(Anchor.Bottom, 0, captionAt));

    /// <summary>A round button that leads on through a list.</summary>
    public static Node Arrow(Glyph glyph) => Kit.RoundButton(glyph, Palette.Sun, 120, SoundType.None);
}
