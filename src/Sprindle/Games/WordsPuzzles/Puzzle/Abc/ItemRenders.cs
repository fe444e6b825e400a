/*
 * Draws a letter or a picture, as an outline or as a draggable piece. TemplateGetter picks the
 * template from the data; the caller instantiates it under a node, then calls Render or
 * RenderForDraggable with the same data, which goes on to the look.
 */
namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>A letter or a picture, never both.</summary>
public sealed record RenderDataContainer(string? Text, Sprite? Sprite);

/// <summary>Draws an outline or a piece. It fills its parent.</summary>
public abstract class ItemRender : Component
{
    public abstract void Render(RenderDataContainer data);

    public abstract void RenderForDraggable(RenderDataContainer data);

    protected override void Attached() => Node.Stretched();
}

public sealed class SpriteRender(PictureLook look) : ItemRender
{
    public override void Render(RenderDataContainer data) => look.Show(data.Sprite, isOutline: true);

    public override void RenderForDraggable(RenderDataContainer data) => look.Show(data.Sprite, isOutline: false);
}

public sealed class TextRender(TextLook look) : ItemRender
{
    public override void Render(RenderDataContainer data) => look.Show(data.Text ?? "", isOutline: true);

    public override void RenderForDraggable(RenderDataContainer data) => look.Show(data.Text ?? "", isOutline: false);
}

public sealed class TemplateGetter(Template<ItemRender> textRender, Template<ItemRender> spriteRender)
{
    /// <summary>
    /// The sprite alone decides: data with neither sprite nor text gets the text template, which
    /// then shows an empty string.
    /// </summary>
    public Template<ItemRender> GetItemRender(RenderDataContainer data) => data.Sprite is null ? textRender : spriteRender;
}
