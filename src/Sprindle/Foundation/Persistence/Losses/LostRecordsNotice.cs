namespace Sprindle.Foundation.Persistence.Losses;

/// <summary>
/// Tells a parent, once, which records were lost together with their spares at this start, in the words of the terms that
/// name them. It opens the popup only when there is something to tell.
/// </summary>
public sealed class LostRecordsNotice(PopupScaler popup, Label text) : Component
{
    public const string Term = "records/lost";

    protected override void Started()
    {
        var lost = Run.Current.Get<RecordLosses>().Tell();
        if (lost is [])
            return;

        var names = lost.Select(what => Localization.HasText(what) ? Localization.Text(what) : what["records/".Length..]);
        text.Text = string.Format(
            System.Globalization.CultureInfo.CurrentCulture, Localization.Text($"{Term}/text"), string.Join(", ", names));
        popup.Open();
    }
}
