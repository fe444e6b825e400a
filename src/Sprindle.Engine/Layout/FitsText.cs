using Sprindle.Engine.Text;

namespace Sprindle.Engine.Layout;

/// <summary>
/// Makes its node as wide as the label below it needs to show its text whole at its font size, with room either side, within
/// a least and a most width; it follows the text as it changes, as a translation does when the language does. The node's pivot
/// stays where it is, so a node pivoted on its right grows to the left.
/// </summary>
public sealed class FitsText(float padding, float least, float most) : Component
{
    private Label? _label;
    private (string, float) _fittedFor;

    protected override void LateUpdate()
    {
        _label ??= Node.FindBelow<Label>(includeInactive: true);
        if (_label is null || _fittedFor == (_label.Text, _label.FontSize))
            return;

        _fittedFor = (_label.Text, _label.FontSize);
        Node.Size = Node.Size with { X = Math.Clamp(_label.NaturalWidth + 2 * padding, least, most) };
    }
}
