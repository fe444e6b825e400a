using SkiaSharp;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.Framework.Entries;

/// <summary>
/// The face of a game or a category: a colour, with a picture on a disc, a few letters, or both. <paramref name="Picture"/> is
/// a word of the vocabulary or a picture's id.
/// </summary>
public sealed record GameIcon(Color Color, string? Picture, string Text = "")
{
    public const float Width = 408, Height = 252, PageSide = 238;

    /// <summary>The disc's white around a picture that fills its own corners.</summary>
    private const float Rim = 10;

    /// <summary>Shows only the picture's shadow.</summary>
    public bool IsShadow { get; init; }

    /// <summary>The picture is a page's lines, on a sheet over which tiles lay the child's painting.</summary>
    public bool IsPage { get; init; }

    public Sprite ToSprite()
    {
        var picture = Picture is null ? null : Words.Has(Picture) ? Words.Get(Picture).Picture : Sprites.Get(Picture);
        var typeface = Font.Learning.Typeface;
        return Sprites.PaintedFrom(
            picture, $"icon {Picture} {Text}", new(Width, Height), (canvas, pixels) => Paint(canvas, pixels, typeface),
            neverEnlarged: true);
    }

    private void Paint(SKCanvas canvas, SKImage? picture, SKTypeface typeface)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        canvas.DrawRoundRect(0, 0, Width, Height, 34, 34, paint);
        if (picture is not null && IsPage)
            PaintPage(canvas, paint, picture);
        else if (picture is not null)
            PaintPicture(canvas, paint, picture, Text == "" ? 110 : 96, new(Text == "" ? Width / 2 : 114, Height / 2));

        if (Text != "")
            PaintText(canvas, paint, typeface,
                picture is null ? new(30, 56, Width - 30, Height - 56) : new(228, 68, Width - 22, Height - 68));
    }

    private static void PaintPage(SKCanvas canvas, SKPaint paint, SKImage lines)
    {
        paint.Color = SKColors.White.WithAlpha(90);
        for (var dot = 0; dot < 5; dot++)
        {
            var (x, y) = (dot % 2 == 0 ? 32 : 56, 38 + 44 * dot);
            canvas.DrawCircle(x, y, 12, paint);
            canvas.DrawCircle(Width - x, y, 12, paint);
        }

        var page = SKRect.Create((Width - PageSide) / 2, (Height - PageSide) / 2, PageSide, PageSide);
        using var window = new SKRoundRect(page, 22);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Clear(SKColors.White);
        canvas.DrawImage(lines, page, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    private void PaintPicture(SKCanvas canvas, SKPaint paint, SKImage picture, float radius, Vector2 centre)
    {
        paint.Color = SKColors.White.WithAlpha(222);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        using var shadow = IsShadow ? SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn) : null;
        using var ink = new SKPaint { ColorFilter = shadow };
        var box = Rect.Around(centre, new(radius * 1.5f)).Fit(new(picture.Width, picture.Height));
        // A picture painted to its edges would stick out of the disc at its corners: it goes in whole, with a rim around it.
        var reach = box.Size.Length() / 2 / (radius - Rim);
        if (reach > 1 && IsFullBleed(picture))
            box = Rect.Around(centre, box.Size / reach);

        var place = Painter.ToSkia(box);
        canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), ink);
    }

    /// <summary>Whether the picture has paint in its corners, rather than the clear margin of a drawing of a thing.</summary>
    private static bool IsFullBleed(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        var (right, bottom) = (pixels.Width - 1, pixels.Height - 1);
        (int X, int Y)[] corners = [(0, 0), (right, 0), (0, bottom), (right, bottom)];
        return corners.Count(at => pixels.GetPixel(at.X, at.Y).Alpha > 128) >= 2;
    }

    private void PaintText(SKCanvas canvas, SKPaint paint, SKTypeface typeface, SKRect room)
    {
        using var font = new SKFont(typeface, 140) { Subpixel = true };
        font.MeasureText(Text, out var ink);
        font.Size *= MathF.Min(1, MathF.Min(room.Width / ink.Width, room.Height / ink.Height));
        font.MeasureText(Text, out ink);
        paint.Color = Palette.TextOn(Color).ToSkia();
        canvas.DrawText(Text, room.MidX - ink.MidX, room.MidY - ink.MidY, SKTextAlign.Left, font, paint);
    }
}
