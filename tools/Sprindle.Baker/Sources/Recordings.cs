using System.Buffers.Binary;

namespace Sprindle.Baker.Sources;

/// <summary>The committed Ogg clips, copied as they are, with their lengths.</summary>
public sealed class Recordings(string folder) : ISource
{
    public IEnumerable<Recipe> Recipes() =>
        from file in Recipe.Files(folder, "ogg")
        select Recipe.ForFile(
            file.Path, ogg => new Baked(file.Id, "ogg", ogg).With(entry => entry with { Seconds = Length(ogg) }));

    // The first packet holds the sample rate, and the header of the last page the count of samples.
    private static float Length(ReadOnlySpan<byte> ogg)
    {
        var identification = ogg.IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (identification < 0 || lastPage < 0)
            throw new FormatException("This is not an Ogg Vorbis file.");

        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(identification + 12)..]);
        return BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + 6)..]) / (float)rate;
    }
}
