namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>The look of a value: as an outline in its slot, or as a piece on the tray.</summary>
public abstract class BaseWrapper<T> : Component
{
    private const float Duration = 0.2f;

    private Vector2 _originalSize;
    private Tween? _scaleTweener;

    /// <summary>The outline.</summary>
    public abstract void Render(T value);

    /// <summary>The piece. It keeps this size until it leaves the tray.</summary>
    public void Render(T value, Vector2 size)
    {
        RenderPiece(value);
        Node.Size = size;
    }

    protected abstract void RenderPiece(T value);

    protected override void Created() => _originalSize = Node.Size;

    protected override void Enabled() => Listen<OnPopupStartedToHideSignal>(MakeSizeOriginal);

    private void MakeSizeOriginal() => Node.ResizeTo(_originalSize, Duration).Replacing(ref _scaleTweener);
}

public sealed class ImageWrapper(PictureLook look) : BaseWrapper<Sprite>
{
    public override void Render(Sprite value) => look.Show(value, isOutline: true);

    protected override void RenderPiece(Sprite value) => look.Show(value, isOutline: false);
}

public sealed class TextWrapper(TextLook look) : BaseWrapper<string>
{
    public override void Render(string value) => look.Show(value, isOutline: true);

    protected override void RenderPiece(string value) => look.Show(value, isOutline: false);
}
