using Sprindle.ParentalZone.Zone.Gate;

namespace Sprindle.Scenes.ParentalZone.Zone;

/// <summary>
/// The card that asks a grown-up to tap three numbers named in words. It is read, never spoken: a child who knows
/// numbers could follow a voice. Its words are its largest text, and holding the pointer on them makes them bigger still.
/// </summary>
public static class ParentalGate
{
    private const float Key = 150;

    private static readonly string[] Words = [.. Enumerable.Range(1, 9).Select(number => $"gate/number/{number}")];

    [Asset(ParentalGateInstantiaters.Horizontal)]
    public static Template Horizontal() => new(() => Build(wide: true));

    [Asset(ParentalGateInstantiaters.Vertical)]
    public static Template Vertical() => new(() => Build(wide: false));

    private static Node Build(bool wide)
    {
        var keys = Enumerable.Range(1, 9).Select(Number).ToArray();
        var marks = keys.Select(key => key.FindNode("Mark")!).ToList();
        var words = new Label("") { FontSize = 112, Color = Palette.Ink, Wraps = true };
        var (width, height) = wide ? (1560f, 760f) : (900f, 1000f);
        var pad = wide ? Kit.Row(22, keys) : Kit.Grid(3, Key + 30, Key + 30, keys);
        var card = Kit.Card(width, height).Named("Gate card").With(
            Image.HitArea(),
            Kit.Term("gate/title", 48, Palette.Ink.WithAlpha(0.75f)).Sized(width - 260, 70).At(0, height / 2 - 90),
            new Node("Words").Sized(width - 120, 200).At(0, wide ? 110 : 230).With(
                Image.HitArea(), new Node("Text") { words }.Stretched(), new Magnifier()),
            pad.At(0, wide ? -170 : -180),
            Kit.CloseButton(SoundType.None).Named("Close gate"));
        var gate = Rig.Canvas("Parental gate", Kit.Dim(), card.With(new PopIn()))
            .Set(node => node.Layer = Rig.PopupLayer + 1).Inactive();
        var creator = new ParentalGateCreator(words, marks, Words);
        card.FindNode("Close gate")!.OnClick(creator.ClearClickingButtons);
        return gate.With(creator);
    }

    private static Node Number(int number) => Kit.Card(Key, Key, Palette.Sky, 36).Named($"Key {number}")
        .Pressable(SoundType.None, Kit.Text($"{number}", 84, Color.White).Stretched())
        .With(new NumberChooser(number),
            Kit.Disc(56, Palette.Leaf).Named("Mark").At(Key / 2 - 14, Key / 2 - 14)
                .With(Kit.Icon(Glyph.Check, 40)).Inactive());

    /// <summary>Doubles the words while the pointer is held on them.</summary>
    private sealed class Magnifier : Component, IPressTarget
    {
        private Tween? _growth;

        public void OnPress(PointerEvent pointer) => Node.ScaleTo(2f, 0.15f).Replacing(ref _growth);

        public void OnRelease(PointerEvent pointer) => Node.ScaleTo(1f, 0.15f).Replacing(ref _growth);
    }
}
