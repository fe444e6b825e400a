namespace Sprindle.Scenes.Characters;

/// <summary>
/// Shows one layer of whichever garment a slot's image holds. A slot knows only a garment's main layer; this is how the
/// sleeves and trouser legs, which hang on other joints, follow it.
/// </summary>
internal sealed class GarmentPiece(Image slot, Image image, string layer) : Component
{
    private Sprite? _followed;

    protected override void Attached() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (slot.Sprite is not { } worn || worn == _followed)
            return;

        _followed = worn;
        var piece = image.Sprite = Sprites.Get(worn.Id[..(worn.Id.LastIndexOf('/') + 1)] + layer);

        // The node stays in the middle of the sheet, whatever the garment; the pivot carries the layer's offset.
        (Node.Size, Node.Pivot) = (piece.Size, Anchor.Center - piece.Offset / piece.Size);
    }
}
