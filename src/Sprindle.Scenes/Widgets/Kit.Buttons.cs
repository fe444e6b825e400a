namespace Sprindle.Scenes.Widgets;

// Each of these has a Button on its root: add the component that gives it meaning, or say OnClick. Each sounds a note when
// pressed; pass SoundType.None where that component makes a sound of its own.
public static partial class Kit
{
    /// <summary>A circle with a white glyph, named after the glyph.</summary>
    public static Node RoundButton(Glyph glyph, Color color, float size = Touch, SoundType sound = SoundType.Tap) =>
        RoundButton(Icon(glyph, size * 0.58f, Palette.TextOn(color)), color, size, sound).Named($"{glyph}");

    /// <summary>A circle with anything on it.</summary>
    public static Node RoundButton(Node content, Color color, float size = Touch, SoundType sound = SoundType.Tap) =>
        new Node("Button").Sized(size).With(new Slab(color, Box.Round) { Shines = true }).Pressable(sound, content);

    /// <summary>A pill that says a term, for parents; named after the term.</summary>
    public static Node TextButton(string term, Color color, float width = 420, SoundType sound = SoundType.Tap) =>
        Card(width, Touch, color, Box.Round).Named(term)
            .Pressable(sound, Term(term, 52, Palette.TextOn(color)).Named("Text").Stretched(36, 14));

    /// <summary>The way back, in its corner.</summary>
    public static Node BackButton(Glyph glyph = Glyph.Back, SoundType sound = SoundType.Cancel) =>
        RoundButton(glyph, Palette.Coral, sound: sound).Named("Back").Pinned(Anchor.TopLeft, 104, -100);

    /// <summary>The cross on a card's top right corner.</summary>
    public static Node CloseButton(SoundType sound = SoundType.Cancel) =>
        RoundButton(Glyph.Close, Palette.Coral, sound: sound).Pinned(Anchor.TopRight, -24, -24);

    /// <summary>Makes a button of any sized node, such as a card. The content goes on a face that moves when pressed.</summary>
    public static Node Pressable(this Node node, SoundType sound, params IEnumerable<Element?> content)
    {
        var face = new Node("Face").Stretched().With(content);
        if (node.Find<Button>() is null)
            node.Add(new Button());
        return node.With(face, new ButtonFeel(node.Get<Button>(), face, sound));
    }

    public static Node OnClick(this Node button, Action action) => button.Set(node => node.Get<Button>().Clicked += action);
}
