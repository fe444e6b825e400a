/*
 * Pins the binary message format byte for byte and checks that damaged input is refused cheaply.
 * Encodings pairs values with their bytes and serves twice: for the exact comparison in both
 * directions, and as the message in which random bytes are changed. Message turns spaced hex into
 * bytes and puts six zero bytes in front, so the tables leave those out. Link is a small record
 * for testing references and skipped fields.
 */
using System.Collections;
using Sprindle.Foundation.Binary;

namespace Sprindle.Tests.Foundation.Binary;

public class BinMsgTests
{
    /// <summary>
    /// Number values are little-endian, and an int takes the shortest form that holds it: 5 is
    /// 0705, 300 is 082C01 and 70000 is 0970110100. Texts count UTF-16 units, so a😀 has the count 3
    /// in its 43, with each surrogate encoded in three bytes. A date is in seconds from the start
    /// of 1980 in UTC: one day is 86400, or 15180 in hex, written 80510100. A repeated text becomes
    /// a reference, 1C00, but an empty one is written again as 20.
    /// </summary>
    private static readonly (object? Value, string Hex)[] Encodings =
    [
        (new Hashtable { ["MazeTutorial"] = true }, "C1 2C 4D617A655475746F7269616C 01"),
        (new ArrayList { "ab", "ab", "", "", null, false }, "86 226162 1C00 20 20 00 02"),
        (new[] { 5, 300, -1, 70000 }, "64 09 0705 082C01 08FFFF 0970110100"),
        (new ArrayList { 65535u, 65536u, (byte)9, 'é', (short)-2, (ushort)2 }, "86 0AFFFF 0B00000100 0309 04E900 05FEFF 060200"),
        (new ArrayList { -1L, 1UL, 1f, 1d }, "84 0CFFFFFFFFFFFFFFFF 0D0100000000000000 0E0000803F 0F000000000000F03F"),
        ("é", "41 C3A9"),
        ("a😀", "43 61 EDA0BD EDB880"),
        (new DateTime(1980, 1, 2, 0, 0, 0, DateTimeKind.Utc).ToLocalTime(), "10 80510100"),
        (new Color(1, 0.2f, 0), "14 FF3300FF"),
        (new Rect(0, 1, 2, 0), "16 00000000 0000803F 00000040 00000000"),
        (new[] { Quaternion.Identity }, "61 1701 1701 00000000 00000000 00000000 0000803F"),
        (new BoundingBox(default, Vector3.UnitZ), "1700 00000000 00000000 00000000 00000000 00000000 0000803F"),
        (new[] { true, false }, "62 01 01 02"),
        (new object[] { new byte[] { 7, 8 }, new[] { Vector2.UnitY } }, "62 00 62 03 0708 61 11 00000000 0000803F"),
        (new[] { "a", null, "a" }, "63 30 2161 00 1C00"),
        (new short[] { 1 }, "61 05 050100"),
        (new Queue(new[] { 1, 2 }), "62 27 0701 0702"),
        (new Stack(new[] { 1, 2 }), "62 28 0701 0702"),
        (new byte[,] { { 1, 2, 3 }, { 4, 5, 6 } }, "62 21 0703 03 0301 0302 0303 0304 0305 0306"),
        (new[] { new[] { new ByteColor(1, 2, 3, 4) } }, "61 38 15 61 15 01020304"),
    ];

    [Fact]
    public void Values_have_exactly_their_bytes_and_read_back_the_same() => Assert.All(Encodings, each =>
    {
        Assert.Equal(Message(each.Hex), BinMsg.Encode(each.Value));
        var read = BinMsg.Decode(Message(each.Hex));
        // Collections are compared item by item, so their type is checked on its own.
        Assert.IsType(each.Value!.GetType(), read);
        Assert.Equal(each.Value, read);
    });

    /// <summary>
    /// Up to 15 the count sits in the first byte; up to 2046 it takes two, as 16 does in 3010. 2047
    /// would be 37FF in that form but already moves to three bytes, 3807FF.
    /// </summary>
    [Theory]
    [InlineData(15, "2F")]
    [InlineData(16, "3010")]
    [InlineData(2046, "37FE")]
    [InlineData(2047, "3807FF")]
    [InlineData(262143, "3BFFFF")]
    [InlineData(262144, "3C040000")]
    public void A_count_takes_the_shortest_header_that_holds_it(int length, string header)
    {
        var text = new string('a', length);
        var bytes = BinMsg.Encode(text);

        Assert.Equal(Message(header), bytes[..^length]);
        Assert.Equal(text, BinMsg.Decode(bytes));
    }

    [Fact]
    public void Repeated_texts_and_records_are_references_to_their_first_copy()
    {
        var texts = Enumerable.Range(0, 70_000).Select(i => $"t{i}").ToList();
        var list = new ArrayList(texts) { "t69999", "t1023", "t1024" };
        var bytes = BinMsg.Encode(list);
        // t1023 is 1C00 plus 3FF, hence 1FFF. t1024 needs the longer 1B, with its index
        // little-endian as 0004. t69999 lies past the 65535 that two bytes can hold, so it is
        // written out again.
        Assert.Equal((255, "26743639393939" + "1FFF" + "1B0004"), (bytes[0], Convert.ToHexString(bytes[^12..])));
        Assert.Equal(list, BinMsg.Decode(bytes));

        var link = new Link { Name = "inner", Passing = 1 };
        var read = Assert.IsType<Link[]>(BinMsg.Decode(BinMsg.Encode(new[] { new Link { Next = link }, link })));
        Assert.Same(read[0].Next, read[1]);
        Assert.Equal(("inner", 0), (read[1].Name, read[1].Passing));

        // A record may be shared, as above, but one that contains itself cannot be written.
        link.Next = link;
        Assert.Throws<ArgumentException>(() => BinMsg.Encode(link));
    }

    [Theory]
    [InlineData("3FFFFFFF 61", 1)] // a text of 67 million units
    [InlineData("7FFFFFFF 13", 1)] // as many vectors
    [InlineData("9FFFFFFF", 1)]
    [InlineData("6F 23 08FF00 08FF00 070F 0C", 1)]
    [InlineData("60 22 09FFFFFF7F 09FFFFFF7F 00", 1)]
    [InlineData("81", 100_000)] // lists within lists
    [InlineData("6138", 1)]
    [InlineData("C1 00 01", 1)] // a null key
    [InlineData("1C05", 1)]
    [InlineData("18 0700", 1)]
    [InlineData("61 63 00", 1)]
    [InlineData("19 28 537072696E646C65 21 41 0700", 1)] // not a record type
    public void Damage_is_refused_without_spending_memory_on_it(string hex, int times)
    {
        var bytes = Message(string.Concat(Enumerable.Repeat(hex, times)));
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode(bytes));

        // The first decoding is not measured, so one-time costs such as compiling the code do not
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => BinMsg.Decode(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_message_with_any_bytes_changed_decodes_or_is_refused()
    {
        var whole = BinMsg.Encode(new ArrayList(Encodings.Select(each => each.Value).ToList()) { new Link() });
        var random = new Random(1);
        for (var round = 0; round < 5000; round++)
        {
            var bytes = whole.ToArray();
            // The start is at most Length - 3 and one or two bytes change, so the span fits. The
            // fixed seed repeats the same damage on each run.
            random.NextBytes(bytes.AsSpan(random.Next(bytes.Length - 2), random.Next(1, 3)));
            Assert.True(Record.Exception(() => BinMsg.Decode(bytes)) is null or InvalidDataException, Convert.ToHexString(bytes));
        }
    }

    private static byte[] Message(string hex) => Convert.FromHexString("000000000000" + hex.Replace(" ", ""));

    [RecordType("Sprindle.Tests.BinMsgTests+Link")]
    public sealed class Link
    {
        public string Name = "";
        public Link? Next;
        [NonSerialized] public int Passing;
    }
}
