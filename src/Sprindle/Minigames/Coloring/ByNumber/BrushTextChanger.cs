/*
 * Waits for the storage's OnAssetsPrepared, because there are no names to read before it.
 */
namespace Sprindle.Minigames.Coloring.ByNumber;

/// <summary>Writes the page's numbers or letters on the buckets.</summary>
public sealed class BrushTextChanger(IReadOnlyList<Label> text, ColorBySomethingStorage storage) : Component
{
    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Write, () => storage.OnAssetsPrepared -= Write);

    private void Write()
    {
        // Zip stops at the shorter list: with 8 labels and 5 names, the last 3 labels keep their
        // text.
        foreach (var (label, name) in text.Zip(storage.ElementNames))
            label.Text = name;
    }
}
