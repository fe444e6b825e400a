using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;

namespace Sprindle.Engine.Assets;

/// <summary>One file of content: a line of the manifest. The baker compiles this file too, so the two cannot disagree.</summary>
public sealed record ContentEntry(string Id, string Extension, long Size, string Hash)
{
    public const string ManifestFile = "manifest.tsv";
    public const string ManifestHeader = "id\textension\tsize\thash\twidth\theight\tleft\ttop\tseconds";

    private static readonly SearchValues<char> HashDigits = SearchValues.Create("0123456789abcdef");

    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>Where a layer's trimmed picture lies in its drawing, in pixels from the top left.</summary>
    public int Left { get; init; }
    public int Top { get; init; }

    public float Seconds { get; init; }

    /// <summary>The path under the content folder, and under a content server's address.</summary>
    public string File => $"{Id}.{Extension}";

    public bool IsPicture => Width > 0;
    public bool IsClip => Extension == "ogg";

    /// <summary>An entry's labels are the folders of its id: "voice/words/cat" has "voice" and "voice/words".</summary>
    public bool HasLabel(string label) =>
        Id.Length > label.Length && Id[label.Length] == '/' && Id.StartsWith(label, StringComparison.Ordinal);

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public string ToLine() => string.Create(
        CultureInfo.InvariantCulture, $"{Id}\t{Extension}\t{Size}\t{Hash}\t{Width}\t{Height}\t{Left}\t{Top}\t{Seconds:0.####}");

    /// <summary>Reads a manifest line. A catalogue can come from a server, so nothing in it may lead out of a folder.</summary>
    public static ContentEntry Parse(ReadOnlySpan<char> line)
    {
        Span<Range> cells = stackalloc Range[10];
        if (line.Split(cells, '\t') != 9)
            throw new FormatException("A manifest line must have nine cells.");

        var invariant = CultureInfo.InvariantCulture;
        var size = long.Parse(line[cells[2]], NumberStyles.None, invariant);
        var entry = new ContentEntry(line[cells[0]].ToString(), line[cells[1]].ToString(), size, line[cells[3]].ToString())
        {
            Width = int.Parse(line[cells[4]], invariant),
            Height = int.Parse(line[cells[5]], invariant),
            Left = int.Parse(line[cells[6]], invariant),
            Top = int.Parse(line[cells[7]], invariant),
            Seconds = float.Parse(line[cells[8]], invariant),
        };
        if (!IsValidId(entry.Id) || entry.Hash.Length != 64 || entry.Hash.ContainsAnyExcept(HashDigits)
            || !IsValidId(entry.Extension) || entry.Extension.Contains('/'))
            throw new FormatException($"The manifest entry '{entry.Id}' is malformed.");
        return entry;
    }

    public static bool IsValidId(string id) =>
        id is [not ('/' or '.'), ..] && !id.Contains("/.") && id.AsSpan().IndexOfAny('\\', ':') < 0;
}
