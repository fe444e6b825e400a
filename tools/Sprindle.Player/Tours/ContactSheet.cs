/*
 * Lays picture files out in grids and saves these as numbered PNG files. Write empties the folder
 * and loads the caption font, then has WriteSheet draw the sheets in parallel; each call has a
 * surface of its own and shares only the typeface.
 */
using SkiaSharp;

namespace Sprindle.Playing.Tours;

/// <summary>A tour's pictures side by side, twelve to a sheet, each over its name.</summary>
internal static class ContactSheet
{
    private const int PerSheet = 12;
    private const int Width = 1920;
    private const int Gap = 8;
    private const int Caption = 30;

    public static List<string> Write(IEnumerable<string> pictures, string folder)
    {
        // Otherwise sheets of an earlier, longer tour would stay among the new ones.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        using var contentSource = Player.Bare();
        using var face = SKTypeface.FromData(SKData.CreateCopy(Content.Bytes("fonts/title")));
        // AsOrdered keeps paths and numbers in the order of the pictures: 30 of them give 01.png
        // to 03.png, the last with 6.
        return [.. pictures.Chunk(PerSheet).AsParallel().AsOrdered()
            .Select((page, index) => WriteSheet(page, face, Path.Combine(folder, $"{index + 1:00}.png")))];
    }

    private static string WriteSheet(string[] pictures, SKTypeface face, string path)
    {
        var columns = pictures.Length <= 4 ? 2 : 3;
        // With three columns a cell is 640 wide and (640 - 8) * 9 / 16 + 30 + 8 = 393 high, in
        // whole numbers.
        var cell = new SKSizeI(Width / columns, (Width / columns - Gap) * 9 / 16 + Caption + Gap);
        // Rows are rounded up: 5 pictures in 3 columns give (5 + 2) / 3 = 2.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (pictures.Length + columns - 1) / columns * cell.Height));
        using var font = new SKFont(face, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new(0x20, 0x1A, 0x2E));
        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var place = SKRect.Create(
                index % columns * cell.Width + Gap / 2, index / columns * cell.Height + Gap,
                cell.Width - Gap, cell.Height - Caption - Gap);
            surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(file), place.MidX, place.Bottom + 22, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        Player.WritePng(sheet, path);
        return path;
    }
}
