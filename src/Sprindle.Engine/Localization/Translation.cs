namespace Sprindle.Engine.Localization;

/// <summary>Keeps its node's label showing a term in the chosen language.</summary>
public sealed class Translation(string term = "") : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    } = term;

    protected override void Enabled()
    {
        Subscribe(() => Localization.LanguageChanged += Show, () => Localization.LanguageChanged -= Show);
        Show();
    }

    private void Show() => Node.Get<Label>().Text = Localization.Text(Term);
}
