namespace Sprindle.Scenes.Widgets;

/// <summary>
/// The widgets that every screen is made of, in canvas pixels. Each is a node: place it with <c>At</c> or <c>Pinned</c>.
/// </summary>
public static partial class Kit
{
    public const float Corner = 40;

    /// <summary>How deep the fade is at a cut end of a list.</summary>
    private const float ScrollShade = 96;

    /// <summary>The least width of anything a child must hit.</summary>
    public const float Touch = 124;

    /// <summary>A panel, cream unless coloured.</summary>
    public static Node Card(float width, float height, Color? color = null, float radius = Corner) =>
        new Node("Card").Sized(width, height).With(new Slab(color ?? Palette.Cream, radius));

    /// <summary>A piece that a child moves: a slab that catches the pointer.</summary>
    public static Node Tile(float width, float height, Color color) =>
        new Node("Tile").Sized(width, height).With(new Slab(color, MathF.Min(Corner, height / 5)) { CatchesPointer = true });

    /// <summary>The dashed place where a tile belongs. It catches the pointer, so that it can take a drop.</summary>
    public static Node Slot(float width, float height)
    {
        var radius = MathF.Min(Corner, height / 5);
        return new Node("Slot").Sized(width, height).With(
            new Box(Color.Hex(0xF0E6D0), radius) { CatchesPointer = true },
            new Box(Color.Hex(0xC9B388), radius) { Outline = 7, Dash = 20 });
    }

    /// <summary>Makes its parent, which is drawn smaller, as easy to hit as a button.</summary>
    public static Node Reach() => new Node("Reach") { Image.HitArea() }.Sized(Touch);

    /// <summary>A flat patch with no lip: the well of a card, the window of a tile.</summary>
    public static Node Patch(float width, float height, Color color, float radius = 28) =>
        new Node("Patch").Sized(width, height).With(new Box(color, radius));

    /// <summary>A flat circle to set a picture on.</summary>
    public static Node Disc(float diameter, Color? color = null) =>
        Patch(diameter, diameter, color ?? Palette.Peach, Box.Round).Named("Disc");

    /// <summary>The ellipse of ink that everything standing casts.</summary>
    public static Node Shadow(float width) =>
        new Node("Shadow").Sized(width, width * 0.2f).With(new Box(Palette.Ink.WithAlpha(0.14f)) { IsOval = true });

    /// <summary>Darkens the screen behind a popup and keeps the pointer from it.</summary>
    public static Node Dim() => new Node("Dim").Stretched()
        .With(new Box(Palette.Ink.WithAlpha(0.55f)) { CatchesPointer = true, FreezesBehind = true });

    public static Node Picture(string id, float size) => Picture(Sprites.Get(id), size).Named(id);

    public static Node Picture(Sprite? sprite, float size) => new Node("Picture").Sized(size).With(new Image(sprite));

    public static Node Icon(Glyph glyph, float size, Color? color = null) =>
        new Node($"{glyph} glyph").Sized(size).With(new Image(glyph.Sprite()) { Color = color ?? Color.White });

    /// <summary>A title, or text for parents. Give it a size to have it wrap and shrink to fit.</summary>
    public static Node Text(string text, float fontSize = 48, Color? color = null, Vector2? alignment = null) => new("Text")
    {
        new Label(text)
        {
            FontSize = fontSize, Color = color ?? Palette.Ink, Alignment = alignment ?? Anchor.Center, Wraps = true,
        },
    };

    /// <summary><see cref="Text"/> that shows a term in the chosen language.</summary>
    public static Node Term(string term, float fontSize = 48, Color? color = null, Vector2? alignment = null) =>
        Text("", fontSize, color, alignment).Named(term).With(new Translation(term));

    /// <summary>Letters, digits and words that a child learns. Give it a size to have it shrink to fit.</summary>
    public static Node Letters(string text, float fontSize, Color? color = null) => new("Letters")
    {
        new Label(text) { Font = Font.Learning, FontSize = fontSize, Color = color ?? Palette.Ink },
    };

    /// <summary>White <see cref="Letters"/> that fill a tile and sit in its very middle, tails and all.</summary>
    public static Node TileLetters(string text, float fontSize) =>
        new Node("Letters").Stretched(12, 0)
            .With(new Label(text) { Font = Font.Learning, FontSize = fontSize, CentersInk = true });

    /// <summary>A sand-coloured groove whose <paramref name="fill"/> image shows progress by its fill amount.</summary>
    public static Node ProgressBar(float width, float height, out Image fill, Color? color = null) =>
        Patch(width, height, Palette.Sand, Box.Round).Named("Progress").With(
            new Node("Fill").Stretched().With(
                new Mask(Box.Round),
                fill = new Image("kit/white") { Color = color ?? Palette.Leaf, KeepsAspect = false, FillAmount = 0 }));

    /// <summary>A <see cref="ProgressBar"/> with a knob, which a press or a drag anywhere along it sets.</summary>
    public static Node Slider(float width, out Slider slider, Color? color = null) =>
        new Node("Slider").Sized(width, Touch).With(
            ProgressBar(width, 36, out var fill, color),
            Disc(70, Color.White).Named("Knob").As(out var knob).With(Disc(34, color ?? Palette.Leaf)),
            slider = new Slider { Fill = fill, Knob = knob });

    public static Node Row(float spacing, params IEnumerable<Element?> items) =>
        new Node("Row").With(new RowLayout(spacing) { FitsContent = true }).With(items);

    public static Node Column(float spacing, params IEnumerable<Element?> items) =>
        new Node("Column").With(new ColumnLayout(spacing) { FitsContent = true }).With(items);

    /// <summary>Children centred in cells of this size; leave the gaps inside the cells.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Element?> items) =>
        new Node("Grid").With(new GridLayout(columns, new(cellWidth, cellHeight)) { FitsContent = true }).With(items);

    /// <summary>Children in lines no wider than <paramref name="width"/>, each line centred: for items sized by their text.</summary>
    public static Node Flow(float width, float spacing, float lineSpacing, params IEnumerable<Element?> items) =>
        new Node("Flow").With(new FlowLayout(width, spacing, lineSpacing) { FitsContent = true }).With(items);

    /// <summary>A masked window that scrolls a <see cref="Column"/> or <see cref="Grid"/> up and down, from its top.</summary>
    public static Node VerticalScroll(float width, float height, Node content) => new Node("Scroll").Sized(width, height).With(
        new Mask(), new ScrollView(content) { Vertical = true }, content.Pivoted(Anchor.Top).Pinned(Anchor.Top));

    /// <summary>
    /// A <see cref="VerticalScroll"/> on a card of the colour <paramref name="ground"/>, whose top and foot fade into it while
    /// more of the list lies beyond them: a row cut at the foot then says that there is more below. A list on a backdrop
    /// gives the colour of the backdrop along its top, and a foot at the screen's edge, which cuts the list plainly enough,
    /// need not fade.
    /// </summary>
    /// <param name="depth">How far the fade reaches in: less where the rows are tall and the card is not.</param>
    public static Node VerticalScroll(float width, float height, Node content, Color ground, float depth = ScrollShade,
        bool fadesFoot = true)
    {
        var scroll = VerticalScroll(width, height, content);
        Node Edge(string name, Vector2 edge, Vector2 toward) => new Node(name).Sized(width, depth).Pivoted(edge).Pinned(edge)
            .With(new Shade(ground, toward) { Alpha = 0 });
        var top = Edge("Top shade", Anchor.Top, Vector2.UnitY);
        var foot = fadesFoot ? Edge("Foot shade", Anchor.Bottom, -Vector2.UnitY) : null;
        return scroll.With(top, foot, new ScrollShades(scroll.Get<ScrollView>(), top.Get<Shade>(), foot?.Get<Shade>()));
    }

    /// <summary>A masked window that scrolls a <see cref="Row"/> sideways, from its left.</summary>
    public static Node HorizontalScroll(float width, float height, Node content) => new Node("Scroll").Sized(width, height).With(
        new Mask(), new ScrollView(content) { Horizontal = true }, content.Pivoted(Anchor.Left).Pinned(Anchor.Left));
}
