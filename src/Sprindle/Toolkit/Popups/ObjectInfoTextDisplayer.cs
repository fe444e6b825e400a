namespace Sprindle.Toolkit.Popups;

public sealed class OnObjectInfoDescriptionSelectedSignal : Signal<string>;

/// <summary>Shows on its node's label whichever description is announced.</summary>
public sealed class ObjectInfoTextDisplayer : Component
{
    public void Display(string text) => Node.Get<Label>().Text = text;

    protected override void Enabled() => Listen<OnObjectInfoDescriptionSelectedSignal, string>(Display);
}
