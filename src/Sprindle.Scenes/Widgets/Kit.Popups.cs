using Sprindle.Toolkit.DragDrop.Touch;

namespace Sprindle.Scenes.Widgets;

public static partial class Kit
{
    /// <summary>
    /// A card that starts closed, over a dim that comes and goes with it. Closed, it is only scaled away, and listens on.
    /// </summary>
    public static Node Popup(Node card, out PopupScaler popup) => Popup(card, popup = new(card));

    /// <summary>The same, for a popup with behaviour of its own that scales <paramref name="card"/>.</summary>
    public static Node Popup(Node card, PopupScaler popup) => new Node("Popup") { Layer = Rig.PopupLayer }.Stretched().With(
        Dim().With(new FadingObstacle().As(out var obstacle)),
        card.Scaled(0),
        popup,
        new ObstaclePopupFacade(popup, obstacle));

    public const float DialogWidth = 1100;

    /// <summary>
    /// A card that tells a parent something: a picture, the terms "…/title" and "…/text", and a row of buttons.
    /// </summary>
    public static Node Dialog(string picture, string term, params IEnumerable<Element?> buttons) =>
        Card(DialogWidth, 760).Named(term).With(
            Image.HitArea(),
            Disc(240).At(0, 220).With(Picture(picture, 170)),
            Term($"{term}/title", 68).Sized(980, 80).At(0, 30),
            Term($"{term}/text", 42, Palette.Ink.WithAlpha(0.75f)).Sized(940, 130).At(0, -95),
            Row(48, buttons).At(0, -255));

    /// <summary>A title on a pill, to lie across the top edge of a card.</summary>
    public static Node Banner(string term, Color color) =>
        Card(720, Touch, color, Box.Round).Named("Banner").With(Term(term, 72, Palette.TextOn(color)).Stretched(40, 14));

    /// <summary>A <see cref="TextButton"/> for a popup, which makes its own sounds.</summary>
    public static Node DialogButton(string term, Color color) => TextButton(term, color, sound: SoundType.None);

    private sealed class FadingObstacle : BaseObstacle
    {
        private FadingVeil? _veil;

        public override void Activate() => _veil?.Show(true, 0.2f);

        public override void Deactivate() => _veil?.Show(false, 0.2f);

        protected override void Attached() => _veil = new(Node.Get<Box>());
    }
}
