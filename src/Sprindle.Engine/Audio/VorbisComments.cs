using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Sprindle.Engine.Audio;

/// <summary>
/// Reads the comments of an Ogg Vorbis file, its second packet, and nothing of the audio: opening a decoder for them also builds
/// the codebooks of the third, some milliseconds a clip on the main thread, where a menu of spoken names asks for a dozen.
/// </summary>
internal static class VorbisComments
{
    /// <summary>No comment header of the app's clips comes near this; a file whose headers run on is damaged.</summary>
    private const int MostBytes = 1 << 20;

    private const int PageHeader = 27;

    /// <summary>The values of each name, which is matched without regard to case.</summary>
    /// <exception cref="InvalidDataException">The file is no Ogg Vorbis file, or is cut short before its comments.</exception>
    public static Dictionary<string, List<string>> Read(Stream file)
    {
        var packet = SecondPacket(file);
        var comments = new Dictionary<string, List<string>>(StringComparer.OrdinalIgnoreCase);
        if (packet.Length < 7 || packet[0] != 3 || !packet.AsSpan(1, 6).SequenceEqual("vorbis"u8))
            throw new InvalidDataException("The second packet is no Vorbis comment header.");

        var at = 7;
        var vendor = Length(packet, ref at);
        at += vendor;
        var count = Length(packet, ref at);
        for (var i = 0; i < count; i++)
        {
            var length = Length(packet, ref at);
            var comment = Encoding.UTF8.GetString(packet, at, length);
            at += length;
            if (comment.IndexOf('=') is not (> 0 and var equals))
                continue;

            ref var values = ref CollectionsMarshal.GetValueRefOrAddDefault(comments, comment[..equals], out _);
            (values ??= []).Add(comment[(equals + 1)..]);
        }

        return comments;
    }

    /// <summary>A length that the packet must still hold, after which <paramref name="at"/> points.</summary>
    private static int Length(byte[] packet, ref int at)
    {
        if (at + 4 > packet.Length)
            throw new InvalidDataException("The comment header is cut short.");

        var length = BinaryPrimitives.ReadUInt32LittleEndian(packet.AsSpan(at));
        at += 4;
        return length <= (uint)(packet.Length - at) ? (int)length : throw new InvalidDataException("The comment header is cut short.");
    }

    /// <summary>The second packet of the stream, put together from its pages' segments.</summary>
    private static byte[] SecondPacket(Stream file)
    {
        try
        {
            return ReadSecondPacket(file);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The file ends before its comments do.");
        }
    }

    private static byte[] ReadSecondPacket(Stream file)
    {
        using var packet = new MemoryStream();
        Span<byte> header = stackalloc byte[PageHeader];
        Span<byte> lacing = stackalloc byte[255];
        var segment = new byte[255];
        var (packets, read) = (0, 0);
        while (true)
        {
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual("OggS"u8))
                throw new InvalidDataException("The file is no Ogg stream.");

            var segments = lacing[..header[26]];
            file.ReadExactly(segments);
            foreach (var size in segments)
            {
                file.ReadExactly(segment, 0, size);
                if (packets == 1)
                    packet.Write(segment, 0, size);
                if ((read += size) > MostBytes)
                    throw new InvalidDataException("The headers run on past a megabyte.");
                if (size < 255 && ++packets == 2)
                    return packet.ToArray();
            }
        }
    }
}
