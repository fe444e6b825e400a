using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>A picture's pixels on their way from a file to the graphics card.</summary>
internal static class Pictures
{
    /// <summary>Wider pictures are backdrops and the like: seldom drawn small, and kept at the screen's own density.</summary>
    private const int WidestSmall = 1024;

    /// <summary>
    /// A wider texture is drawn small only while it grows in, and making its mipmaps would stall that very frame.
    /// </summary>
    private const int WidestWithMipmaps = 600;

    /// <summary>Rows read at a time when a picture is reduced as it is decoded, and those kept of the band before.</summary>
    private const int Band = 64, Overlap = 1;

    /// <summary>Takes the file's data over. Null if it is no picture.</summary>
    public static SKImage? Decode(SKData? file)
    {
        using var data = file;
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        using var memory = SKData.Create(info.BytesSize64);
        if (codec.GetPixels(info, memory.Data) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;

        // A picture known to be opaque, as backdrops are, is drawn without blending.
        using var pixels = new SKPixmap(info, memory.Data);
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, memory);
    }

    /// <summary>
    /// A picture's pixels, with the map of its alpha. A large one gets one pixel to each of the screen's
    /// (<see cref="ScaleFor"/>); one that the baker wrote is reduced a band of rows at a time, so that it never lies whole in
    /// memory, as a backdrop would, with 8 MiB. Null if the file is missing or no picture.
    /// </summary>
    public static (SKImage Picture, AlphaMap? Alpha)? DecodeForScreen(string file, float density)
    {
        if (Reduced(file, density) is { } reduced)
            return reduced;
        if (Decode(SKData.Create(file)) is not { } whole)
            return null;

        var alpha = AlphaMap.Of(whole);
        if (ScaleFor(whole.Width, density) is not (< 1 and var scale))
            return (whole, alpha);

        using (whole)
            return (Scaled(whole, scale), alpha);
    }

    public static float ScaleFor(float width, float density) =>
        width > WidestSmall && density < 0.9f ? MathF.Max(0.5f, density) : 1;

    /// <summary>
    /// It is halved, twice at most, while it stays as wide as it is drawn: the larger mipmaps would never be read.
    /// </summary>
    public static SKImage? Upload(SKImage picture, GRContext graphics, float widthDrawn)
    {
        SKImage? reduced = null;
        // A backdrop on a card is soon wanted whole, as the backdrop of the next screen.
        var isBackdrop = picture.AlphaType == SKAlphaType.Opaque && widthDrawn > WidestWithMipmaps;
        for (var halvings = 0; halvings < 2 && !isBackdrop && (reduced ?? picture).Width / 2 >= widthDrawn; halvings++)
        {
            using var larger = reduced;
            reduced = Scaled(larger ?? picture, 0.5f);
        }

        var kept = reduced ?? picture;
        using (reduced)
            return kept.ToTextureImage(graphics, mipmapped: kept.Width <= WidestWithMipmaps, budgeted: false);
    }

    public static bool HasMipmaps(SKImage picture) => picture.Width <= WidestWithMipmaps || !picture.IsTextureBacked;

    internal static SKImage Scaled(SKImage picture, float scale)
    {
        var size = SizeOf(picture.Info, scale);
        using var surface = SKSurface.Create(picture.Info.WithSize(size));
        surface.Canvas.DrawImage(picture, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    private static SKSizeI SizeOf(SKImageInfo picture, float scale) =>
        new(Math.Max(1, (int)MathF.Round(picture.Width * scale)), Math.Max(1, (int)MathF.Round(picture.Height * scale)));

    /// <summary>Null for a picture that is not reduced, or that the general decoder must read.</summary>
    private static (SKImage, AlphaMap?)? Reduced(string file, float density)
    {
        PngRows? rows;
        try
        {
            rows = PngRows.Open(File.OpenRead(file));
        }
        catch (IOException)
        {
            return null;
        }

        using (rows)
        {
            try
            {
                return rows is not null && ScaleFor(rows.Width, density) is < 1 and var scale ? Reduced(rows, scale) : null;
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException)
            {
                // The general decoder shows what can be shown of a damaged file.
                return null;
            }
        }
    }

    /// <summary>
    /// Each band is drawn reduced at its place, over only the rows whose samples it holds, with a row of the bands on either
    /// side: the picture comes out as <see cref="Scaled"/> makes it of the whole. The rows are premultiplied before they are
    /// sampled, as the general decoder leaves them, or clear pixels would darken the edges they meet.
    /// </summary>
    private static (SKImage, AlphaMap?) Reduced(PngRows rows, float scale)
    {
        var whole = new SKImageInfo(rows.Width, rows.Height);
        var size = SizeOf(whole, scale);
        var info = new SKImageInfo(size.Width, size.Height);
        var (rowBytes, ratio) = (whole.RowBytes, (float)info.Height / whole.Height);
        var (alpha, isOpaque) = (AlphaMap.For(whole.Width, whole.Height), true);
        using var pixels = SKData.Create(info.BytesSize64);
        using var read = new SKBitmap(whole.WithSize(whole.Width, Band + Overlap)
            .WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        using var band = new SKBitmap(whole.WithSize(whole.Width, Band + 2 * Overlap));
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear();
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            var (first, held) = (0, 0);
            for (var top = 0; top < whole.Height; top += Band)
            {
                var end = Math.Min(top + Band, whole.Height);
                var kept = first + held - Math.Max(0, top - Overlap);
                band.GetPixelSpan().Slice((held - kept) * rowBytes, kept * rowBytes).CopyTo(band.GetPixelSpan());
                (first, held) = (first + held - kept, kept);

                var wanted = Math.Min(end + Overlap, whole.Height) - first - held;
                rows.Read(read.GetPixelSpan()[..(wanted * rowBytes)]);
                using (var raw = new SKPixmap(read.Info.WithSize(whole.Width, wanted), read.GetPixels(), rowBytes))
                    raw.ReadPixels(whole.WithSize(whole.Width, wanted), band.GetPixels() + held * rowBytes, rowBytes);
                held += wanted;

                var ownRows = band.GetPixels() + (top - first) * rowBytes;
                using var own = new SKPixmap(whole.WithSize(whole.Width, end - top), ownRows, rowBytes);
                alpha?.Add(own, top);
                isOpaque = isOpaque && own.ComputeIsOpaque();
                using var heldRows = new SKPixmap(whole.WithSize(whole.Width, held), band.GetPixels(), rowBytes);
                using var image = SKImage.FromPixels(heldRows);
                surface.Canvas.Save();
                surface.Canvas.ClipRect(new SKRect(0, Row(top), info.Width, Row(end)));
                // As the whole would be drawn, moved by whole rows: the samples fall where they would fall in the whole.
                surface.Canvas.Scale((float)info.Width / whole.Width, ratio);
                surface.Canvas.DrawImage(image, 0, first, sampling);
                surface.Canvas.Restore();
            }
        }

        return (SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels), alpha);

        // The first row of the reduced picture whose middle falls at or below the given row of the whole.
        float Row(int row) => MathF.Ceiling(row * ratio - 0.5f);
    }
}
