using SkiaSharp;

namespace Sprindle.Engine.Drawing;

public enum ImageLook { Normal, Greyscale, Silhouette }

/// <summary>
/// A soft copy of a picture's own shape, in one colour, drawn under it: it lifts a pale picture off a pale ground.
/// </summary>
/// <param name="Offset">Where it lies from the picture, in the node's units; y up.</param>
/// <param name="Blur">How far its edge spreads, in the node's units.</param>
public readonly record struct DropShadow(Color Color, Vector2 Offset, float Blur);

/// <summary>The edge, or for <see cref="Clockwise"/> the top, from which a partly filled image grows.</summary>
public enum FillOrigin { Left, Right, Bottom, Top, Clockwise }

/// <summary>
/// A picture in the node's rectangle; a node without a size takes the picture's. With no picture it draws nothing but can
/// still catch the pointer.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly float[] Luminance = [0.3f, 0.59f, 0.11f];

    private (SKColorFilter Filter, Color Tint, ImageLook Look)? _filter;
    private (SKColorFilter Filter, SKImageFilter Blur, DropShadow Shadow)? _shading;

    public Image(string id) : this(Sprites.Get(id)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public ImageLook Look { get; set; }

    /// <summary>Whether the picture is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The width in the picture of the border that a nine-slice stretch leaves alone.</summary>
    public float SliceBorder { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Drawn under the picture, if any.</summary>
    public DropShadow? Shadow { get; set; }

    private Rect Place => Sprite is not null && KeepsAspect && SliceBorder == 0 ? Node.Rect.Fit(Sprite.Size) : Node.Rect;

    /// <summary>
    /// Turned, it comes out a shade otherwise, on Skia's raster renderer, where a clip cuts across it: a figure that moves
    /// a part at a time is cut so by the areas of its other parts.
    /// </summary>
    protected internal override bool HasSmoothEdges => Node.ToWorldMatrix is not { M12: 0, M21: 0 };

    /// <summary>An image that shows nothing and catches the pointer.</summary>
    public static Image HitArea() => new() { CatchesPointer = true };

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? default;

    protected internal override int Appearance =>
        HashCode.Combine(Sprite, Look, KeepsAspect, SliceBorder, FillAmount, FillOrigin, Shadow, Sprite is { Decoded: not null, AlphaMap: not null });

    /// <summary>The node's rectangle, and the shadow round it.</summary>
    protected internal override Rect? Bounds => Shadow is { } shadow
        ? Node.Rect.Union(Node.Rect.Moved(shadow.Offset).Grown(3 * shadow.Blur))
        : Node.Rect;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite?.PixelsOn(painter, DetailOn(painter)) is not { } pixels)
        {
            if (Sprite is not null)
                painter.Unfinished++;
            return;
        }

        if (FillAmount <= 0)
            return;

        var rect = Place;
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, rect);

        if (Shadow is { } shadow && FillAmount >= 1 && SliceBorder == 0)
        {
            var under = painter.Fill(Color.White.WithAlpha(Alpha * shadow.Color.A));
            (under.ColorFilter, under.ImageFilter) = Shading(shadow);
            painter.DrawPicture(pixels, rect.Moved(shadow.Offset), under);
        }

        var paint = painter.Fill(Color.White.WithAlpha(Alpha));
        paint.ColorFilter = Filter();
        if (SliceBorder > 0)
            painter.DrawSliced(pixels, rect, SliceBorder, paint);
        else
            painter.DrawPicture(pixels, rect, paint);
    }

    protected internal override Cover CoverOf(Rect area)
    {
        var place = Place;
        var cover = Covered(place, area);

        // Where the picture leaves it bare, its shadow may still paint.
        return cover == Cover.Nothing && Sprite is not null && Shadow is { } shadow
            && place.Moved(shadow.Offset).Grown(3 * shadow.Blur).Overlaps(area)
            ? Cover.Part
            : cover;
    }

    protected internal override void StandBy(Painter painter) => Sprite?.StandBy(painter, DetailOn(painter));

    protected override void Attached()
    {
        if (Sprite is not null && Node.SizeDelta == default && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }

    protected override void Destroyed()
    {
        _filter?.Filter.Dispose();
        _shading?.Filter.Dispose();
        _shading?.Blur.Dispose();
    }

    private static SKColorFilter CreateFilter(Color tint, ImageLook look) => look switch
    {
        ImageLook.Silhouette => SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.SrcIn),
        ImageLook.Greyscale =>
            SKColorFilter.CreateColorMatrix([.. Grey(tint.R), .. Grey(tint.G), .. Grey(tint.B), 0, 0, 0, 1, 0]),
        _ => SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate),
    };

    private static float[] Grey(float channel) => [.. Luminance.Select(weight => weight * channel), 0, 0];

    /// <summary>
    /// Pixels of the surface to one of the picture. What is scaled down is reckoned at full size: it may be growing in.
    /// </summary>
    private float DetailOn(Painter painter) => SliceBorder > 0
        ? 1
        : MathF.Max(painter.PixelScale, painter.Density) * MathF.Max(Place.Width / Sprite!.Size.X, Place.Height / Sprite.Size.Y);

    private SKColorFilter? Filter()
    {
        var tint = Color.WithAlpha(1);
        if (tint == Color.White && Look == ImageLook.Normal)
            return null;

        if (_filter?.Tint != tint || _filter.Value.Look != Look)
        {
            _filter?.Filter.Dispose();
            _filter = (CreateFilter(tint, Look), tint, Look);
        }

        return _filter.Value.Filter;
    }

    private Cover Covered(Rect place, Rect area)
    {
        if (Sprite is null || !place.Overlaps(area))
            return Cover.Nothing;
        if (Sprite is not { Decoded: not null, AlphaMap: { } alpha } || SliceBorder > 0 || FillAmount < 1)
            return Cover.Part;

        var corner = new Vector2(area.Min.X - place.Min.X, place.Max.Y - area.Max.Y);
        var cover = alpha.CoverOf(new(corner / place.Size, area.Size / place.Size));
        return cover == Cover.All && !place.Contains(area) ? Cover.Part : cover;
    }

    private (SKColorFilter, SKImageFilter) Shading(DropShadow shadow)
    {
        if (_shading?.Shadow != shadow)
        {
            _shading?.Filter.Dispose();
            _shading?.Blur.Dispose();
            _shading = (CreateFilter(shadow.Color.WithAlpha(1), ImageLook.Silhouette),
                SKImageFilter.CreateBlur(shadow.Blur, shadow.Blur), shadow);
        }

        return (_shading.Value.Filter, _shading.Value.Blur);
    }

    private void ClipToFill(SKCanvas canvas, Rect rect)
    {
        if (FillOrigin == FillOrigin.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.Center.X, rect.Center.Y);
            builder.ArcTo(Painter.ToSkia(Rect.Around(rect.Center, new(rect.Size.Length()))), 90, -360 * FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var filled = rect.Size
            * (FillOrigin is FillOrigin.Left or FillOrigin.Right ? new(FillAmount, 1) : new Vector2(1, FillAmount));
        var min = FillOrigin is FillOrigin.Left or FillOrigin.Bottom ? rect.Min : rect.Max - filled;
        canvas.ClipRect(Painter.ToSkia(new(min, filled)));
    }
}
