using Sprindle.Foundation.Persistence.Losses;

namespace Sprindle.Scenes.Foundation.Persistence;

/// <summary>The card that tells a parent which records were lost with their spares at this start. It opens by itself.</summary>
public static class LostRecordsPopup
{
    public static Node Build()
    {
        const string Term = LostRecordsNotice.Term;
        var card = Kit.Card(1100, 760).Named(Term).With(
            Image.HitArea(),
            Kit.Disc(240).At(0, 220).With(Kit.Picture("emoji/warning", 170)),
            Kit.Term($"{Term}/title", 68).Sized(980, 80).At(0, 30),
            Kit.Text("", 42, Palette.Ink.WithAlpha(0.75f)).Named($"{Term}/text").Sized(940, 190).At(0, -110),
            Kit.Row(48, Kit.DialogButton($"{Term}/ok", Palette.Leaf).As(out var ok)).At(0, -275));
        var root = Kit.Popup(card, out var popup);
        ok.OnClick(popup.Close);
        return root.With(new LostRecordsNotice(popup, card.FindNode($"{Term}/text")!.Get<Label>()));
    }
}
