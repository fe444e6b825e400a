using System.Collections;
using System.Reflection;

namespace Sprindle.Foundation.Binary;

/// <summary>A colour with byte components.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A);

/// <summary>An axis-aligned box.</summary>
public readonly record struct BoundingBox(Vector3 Center, Vector3 Size);

/// <summary>
/// The tagged binary encoding of a tree of values: six header bytes, then the root. Every value starts with a tag,
/// numbers are little-endian, and a short text or a record that comes again is written as a reference to its first copy.
/// </summary>
public static partial class BinMsg
{
    private const int HeaderSize = 6;
    private const int MaxDepth = 64;
    private const int MaxRank = 4;
    private const int MaxCount = (1 << 26) - 1;
    private const int MaxSharedTexts = 65536;

    private static readonly DateTime Epoch = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The element types that one byte describes. Where two bytes name a type, the first is written.</summary>
    private static readonly (byte Code, Type Type)[] ElementTypes =
    [
        (Tag.Null, typeof(object)), (Tag.True, typeof(bool)), (Tag.Byte, typeof(byte)), (Tag.Char, typeof(char)),
        (Tag.Short, typeof(short)), (Tag.UShort, typeof(ushort)),
        (Tag.Int, typeof(int)), (Tag.IntInByte, typeof(int)), (Tag.IntInShort, typeof(int)),
        (Tag.UInt, typeof(uint)), (Tag.UIntInShort, typeof(uint)), (Tag.Long, typeof(long)), (Tag.ULong, typeof(ulong)),
        (Tag.Float, typeof(float)), (Tag.Double, typeof(double)), (Tag.Date, typeof(DateTime)),
        (Tag.Vector2, typeof(Vector2)), (Tag.Vector3, typeof(Vector3)), (Tag.Vector4, typeof(Vector4)),
        (Tag.Color, typeof(Color)), (Tag.ByteColor, typeof(ByteColor)), (Tag.Rect, typeof(Rect)),
        (48, typeof(string)), (49, typeof(Hashtable)), (52, typeof(ArrayList)), (60, typeof(Queue)), (61, typeof(Stack)),
    ];

    /// <exception cref="ArgumentException">The tree holds something that has no encoding, or holds itself.</exception>
    public static byte[] Encode(object? o, int estimateSize = 0) => new Writer(estimateSize).Message(o);

    /// <summary>The root value; null for data too short to hold one.</summary>
    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    public static object? Decode(byte[]? data) => data is { Length: > HeaderSize } ? new Reader(data).Message() : null;

    private static bool IsShared(string text) => text.Length is > 0 and <= byte.MaxValue;

    /// <summary>The tag that the elements of a plain array of this type go without, if they do.</summary>
    private static byte? PackedTag(Type element) => Array.Find(ElementTypes, known => known.Type == element).Code is var code
        && code is Tag.Byte or Tag.Float or (>= Tag.Vector2 and <= Tag.ByteColor) ? code : null;

    private static FieldInfo[] FieldsOf(Type record) =>
    [
        .. record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute))),
    ];

    private static class Tag
    {
        public const byte Null = 0, True = 1, False = 2, Byte = 3, Char = 4, Short = 5, UShort = 6;
        public const byte IntInByte = 7, IntInShort = 8, Int = 9, UIntInShort = 10, UInt = 11, Long = 12, ULong = 13;
        public const byte Float = 14, Double = 15, Date = 16, Vector2 = 17, Vector3 = 18, Vector4 = 19;
        public const byte Color = 20, ByteColor = 21, Rect = 22, Composite = 23;
        public const byte EarlierRecord = 24, Record = 25, EarlierTextLong = 27, EarlierTextShort = 28;
    }

    /// <summary>The top three bits of a counted value's first byte.</summary>
    private static class Kind
    {
        public const byte Mask = 0xE0, Ascii = 0x20, Text = 0x40, Array = 0x60, List = 0x80, Table = 0xC0;
    }

    /// <summary>What may follow a composite's tag or an array's count, besides <see cref="ElementTypes"/>.</summary>
    private static class SubTag
    {
        public const byte Box = 0, Quaternion = 1;
        public const byte RecordType = 31, Rank = 31, Queue = 39, Stack = 40, ArrayTypeOfRank = 55;
    }
}
