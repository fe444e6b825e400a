using Sprindle.ParentalZone.Zone.Gate;

namespace Sprindle.Scenes.ParentalZone.Zone;

/// <summary>
/// The small way into the parents' zone, for the top of the menu. Unlike what a child uses it neither speaks nor moves.
/// After failed gates it rests, and shows a clock with the minutes left.
/// </summary>
public static class ParentsEntrance
{
    public static Node Build() => new Node("Parents entrance").Stretched().With(
        new ParentalGateInstantiaters(),
        Kit.Card(250, 96, radius: Box.Round).Named("Parents").Pinned(Anchor.TopRight, -475, -96).With(
            new Button(),
            new ParentalZoneOpener().As(out var opener),
            Kit.Icon(Glyph.Lock, 44, Palette.Ink).Named("Lock").At(-78, 0),
            Kit.Picture("emoji/alarm-clock", 52).Named("Clock").At(-78, 0).Inactive(),
            Kit.Term("zone/entrance", 38).Named("Word").Sized(150, 60).At(32, 0),
            Kit.Text("", 38).Named("Minutes").Sized(150, 60).At(32, 0).Inactive(),
            new RestShower()).OnClick(opener.TryOpenParentalZone));

    private sealed class RestShower : Component
    {
        protected override void LateUpdate()
        {
            var rest = GateRest.Current;
            var resting = rest.IsResting;
            Node.FindNode("Lock")!.IsActive = Node.FindNode("Word")!.IsActive = !resting;
            Node.FindNode("Clock")!.IsActive = Node.FindNode("Minutes")!.IsActive = resting;
            if (resting)
                Node.FindNode("Minutes")!.Get<Label>().Text = $"{Math.Ceiling(rest.Remaining.TotalMinutes)}′";
        }
    }
}
