/*
 * Presents labels, input fields and translated terms through one text interface, so that the
 * adapters can be stacked.
 */
namespace Sprindle.Toolkit.Adapters;

public sealed class RichText : ComponentHolder<Label>, IText
{
    public string Text { get => Held.Text; set => Held.Text = value; }
}

public sealed class InputFieldText : ComponentHolder<TextField>, IText
{
    public string Text { get => Held.Text; set => Held.Text = value; }
}

/// <summary>Is given a term, and shows its translation.</summary>
public sealed class LocalizationText(IText text) : Component, IText
{
    /// <summary>
    /// Reading gives the translation, not the term that was set, so writing a read value back would
    /// look up the translation as a term.
    /// </summary>
    public string Text { get => text.Text; set => text.Text = Localization.Text(value); }
}

public sealed class ReadOnlyValueText(IText text) : Component, IReadOnlyValue<string>
{
    public string Value => text.Text;
}
