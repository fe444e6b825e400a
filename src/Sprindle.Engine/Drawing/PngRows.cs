/*
 * Decodes a PNG forward only, holding one finished row instead of the whole picture. Opening
 * checks the fixed start of the file and leaves the stream at the first chunk after the header.
 * From there a nested stream strips the chunk framing, so that the inflater sees one unbroken run
 * of compressed bytes. Each row is inflated and then unfiltered against the row before it, so rows
 * can be neither skipped nor read again. A null from opening or an InvalidDataException while
 * reading sends the caller in Pictures to the general decoder.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Sprindle.Engine.Drawing;

/// <summary>
/// The rows of a PNG file, from the top, unpremultiplied RGBA with 8 bits to a channel: what the baker writes. Other PNG files,
/// and other kinds of picture, are left to the general decoder, which needs room for the whole picture at once.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int BytesPerPixel = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream _inflated;
    /// <summary>
    /// The filter byte that precedes each row, and the last row after unfiltering, which the next
    /// row's filter refers to.
    /// </summary>
    private readonly byte[] _filter = new byte[1], _above;
    private bool _isFirst = true;

    private PngRows(Stream file, int width, int height)
    {
        (_inflated, Width, Height) = (new ZLibStream(new ImageData(file), CompressionMode.Decompress), width, height);
        // Allocated after Width is set, since RowBytes is computed from it.
        _above = new byte[RowBytes];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Leaves out the filter byte, which is read separately and never reaches the caller.
    /// </summary>
    public int RowBytes => Width * BytesPerPixel;

    /// <summary>Null if the file is no PNG of that kind. Takes the stream over.</summary>
    public static PngRows? Open(Stream file)
    {
        // The signature, then the length and type of the first chunk, then its 13 bytes of fields:
        // 29 in all.
        Span<byte> start = stackalloc byte[8 + 8 + 13];
        if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start[..8].SequenceEqual(Signature)
            || !start[12..16].SequenceEqual("IHDR"u8))
        {
            file.Dispose();
            return null;
        }

        var header = start[16..];
        // PNG numbers are big-endian. The limit of 32768 a side keeps a row within 131072 bytes,
        // so RowBytes cannot overflow.
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        // Bit depth 8, colour type 6 (RGBA), deflate, adaptive filters, not interlaced.
        if (width is <= 0 or > 1 << 15 || height is <= 0 or > 1 << 15 || !header[8..13].SequenceEqual((byte[])[8, 6, 0, 0, 0]))
        {
            file.Dispose();
            return null;
        }

        // Passes the header chunk's checksum, because ImageData expects to start at a chunk's
        // length.
        file.ReadExactly(stackalloc byte[4]);
        return new(file, width, height);
    }

    /// <summary>Reads the next rows into <paramref name="rows"/>, whose length is a whole number of them.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or cut short.</exception>
    public void Read(Span<byte> rows)
    {
        // Rows are consumed from the stream as they are read. A length that is no whole number of
        // rows makes the last Slice throw.
        for (var top = 0; top < rows.Length; top += RowBytes)
        {
            var row = rows.Slice(top, RowBytes);
            _inflated.ReadExactly(_filter);
            _inflated.ReadExactly(row);
            Unfilter(_filter[0], row, _isFirst ? default : _above);
            // Copied only after unfiltering, as the filters work on finished bytes and not on the
            // stored differences.
            row.CopyTo(_above);
            _isFirst = false;
        }
    }

    public void Dispose() => _inflated.Dispose();

    /// <param name="above">Empty for the first row, as if it were all zeros.</param>
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        // Each filter stored a byte as its difference from a prediction, and adding the prediction
        // back wraps at 256: 250 + 10 gives 4.
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // Goes left to right, since each byte needs the finished one a pixel before it.
                // The first pixel has no left neighbour and stays as stored.
                for (var i = BytesPerPixel; i < row.Length; i++)
                    row[i] += row[i - BytesPerPixel];
                break;
            case 2 when !above.IsEmpty:
                Add(row, above);
                break;
            case 2:
                break;
            case 3:
                // The sum is taken as an int, so 255 and 254 average to 254 without losing the
                // carry.
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= BytesPerPixel ? row[i - BytesPerPixel] : 0) + (above.IsEmpty ? 0 : above[i])) >> 1);
                break;
            case 4 when above.IsEmpty:
                // With zeros above, the Paeth guess equals the left byte, which makes this the
                // same as filter 1.
                goto case 1;
            case 4:
                // With nothing to the left, the Paeth prediction comes down to the byte above.
                for (var i = 0; i < BytesPerPixel; i++)
                    row[i] += above[i];
                for (var i = BytesPerPixel; i < row.Length; i++)
                    row[i] += Paeth(row[i - BytesPerPixel], above[i], above[i - BytesPerPixel]);
                break;
            default:
                throw new InvalidDataException($"A PNG row has the unknown filter {filter}.");
        }
    }

    /// <summary>
    /// Whole vectors can be added here because no byte depends on another of its own row, as it
    /// does in the other filters. The second loop takes the bytes that do not fill a vector.
    /// </summary>
    private static void Add(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft, with ties going to left and then to up.
    /// For 10, 20 and 12 the guess is 18, the distances are 8, 2 and 6, and up is chosen.
    /// </summary>
    private static byte Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }

    /// <summary>The data of a file's IDAT chunks, one after the other; the chunks before them are passed over.</summary>
    private sealed class ImageData(Stream file) : Stream
    {
        private readonly byte[] _header = new byte[8];
        /// <summary>
        /// Bytes of the current IDAT chunk not yet handed out; at 0 the next chunk must be found.
        /// </summary>
        private int _left;
        private bool _hasEnded, _isInData;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // A loop, because a chunk that is passed over and an empty IDAT chunk both leave
            // nothing to read.
            while (_left == 0 && !_hasEnded)
                NextChunk();
            if (_hasEnded || buffer.IsEmpty)
                return 0;

            // Stops at the chunk's end, or its checksum would be inflated as picture data.
            var read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
            if (read == 0)
                throw new InvalidDataException("The PNG file is cut short.");
            _left -= read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Disposing the inflater disposes this stream, which in turn closes the file.
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }

        /// <summary>Passes the last chunk's checksum, and any chunk before the image data.</summary>
        private void NextChunk()
        {
            // An IDAT checksum is left unread until more data is wanted; other chunks lose theirs
            // in Pass.
            if (_isInData)
                file.ReadExactly(_header.AsSpan(0, 4));
            if (file.ReadAtLeast(_header, _header.Length, throwOnEndOfStream: false) < _header.Length)
                throw new InvalidDataException("The PNG file is cut short.");

            var length = BinaryPrimitives.ReadInt32BigEndian(_header);
            var isData = _header.AsSpan(4).SequenceEqual("IDAT"u8);
            // IDAT chunks follow one another directly, so the first other chunk after them ends
            // the data. A length above int.MaxValue reads as negative and ends it too.
            if (length < 0 || (_isInData && !isData))
            {
                _hasEnded = true;
                return;
            }

            if (isData)
                (_left, _isInData) = (length, true);
            else
                Pass(length + 4L);
        }

        private void Pass(long count)
        {
            Span<byte> scrap = stackalloc byte[4096];
            // The last step may take count below zero: 5000 bytes go as 4096 and then 904.
            for (; count > 0; count -= scrap.Length)
                file.ReadExactly(scrap[..(int)Math.Min(count, scrap.Length)]);
        }
    }
}
