using System.Collections;
using System.Runtime.Serialization;

namespace Sprindle.Foundation.Binary;

public static partial class BinMsg
{
    private sealed class Reader(byte[] data)
    {
        private readonly BinaryReader _in = new(new MemoryStream(data, HeaderSize, data.Length - HeaderSize));
        private readonly List<string> _texts = [];
        private readonly List<object> _records = [];
        private int _depth;

        public object? Message()
        {
            try
            {
                return Value();
            }
            catch (Exception e) when (e is EndOfStreamException or ArgumentException or InvalidCastException
                or SerializationException or MemberAccessException)
            {
                throw new InvalidDataException($"The message is damaged: {e.Message}", e);
            }
        }

        private object? Value()
        {
            if (++_depth > MaxDepth)
                throw new InvalidDataException("The message is nested too deeply.");

            var value = Payload(Byte());
            _depth--;
            return value;
        }

        private object? Payload(byte tag) => tag switch
        {
            Tag.True => true,
            Tag.False => false,
            Tag.Byte => Byte(),
            Tag.Char => (char)_in.ReadUInt16(),
            Tag.Short => _in.ReadInt16(),
            Tag.UShort => _in.ReadUInt16(),
            Tag.IntInByte => (int)Byte(),
            Tag.IntInShort => (int)_in.ReadInt16(),
            Tag.Int => _in.ReadInt32(),
            Tag.UIntInShort => (uint)_in.ReadUInt16(),
            Tag.UInt => _in.ReadUInt32(),
            Tag.Long => _in.ReadInt64(),
            Tag.ULong => _in.ReadUInt64(),
            Tag.Float => Float(),
            Tag.Double => _in.ReadDouble(),
            Tag.Date => Epoch.AddSeconds(_in.ReadUInt32()).ToLocalTime(),
            Tag.Vector2 => new Vector2(Float(), Float()),
            Tag.Vector3 => Vector(),
            Tag.Vector4 => new Vector4(Vector(), Float()),
            Tag.Color => new Color(Byte() / 255f, Byte() / 255f, Byte() / 255f, Byte() / 255f),
            Tag.ByteColor => new ByteColor(Byte(), Byte(), Byte(), Byte()),
            Tag.Rect => new Rect(Float(), Float(), Float(), Float()),
            Tag.Composite => Byte() switch
            {
                SubTag.Quaternion => new Quaternion(Vector(), Float()),
                SubTag.Box => new BoundingBox(Vector(), Vector()),
                _ => null,
            },
            Tag.EarlierRecord => _records[Next<int>()],
            Tag.Record => Record(),
            Tag.EarlierTextLong => _texts[_in.ReadUInt16()],
            >= Tag.EarlierTextShort and < Kind.Ascii => _texts[(tag & 3) << 8 | Byte()],
            >= Kind.Ascii => Counted(tag & Kind.Mask, Count(tag)),
            _ => null,
        };

        private int Count(byte first) => (first & 0x1F) switch
        {
            < 0x10 => first & 0x0F,
            < 0x18 => (first & 7) << 8 | Byte(),
            < 0x1C => (first & 3) << 16 | Byte() << 8 | Byte(),
            _ => (first & 3) << 24 | Byte() << 16 | Byte() << 8 | Byte(),
        };

        private object? Counted(int kind, int count) => kind switch
        {
            Kind.Ascii or Kind.Text => Text(count, kind == Kind.Ascii),
            Kind.List => Values(count),
            Kind.Table => Table(count),
            Kind.Array => Byte() switch
            {
                SubTag.Queue => new Queue(Values(count)),
                SubTag.Stack => new Stack(Values(count)),
                var code and > SubTag.Rank + 1 and <= SubTag.Rank + MaxRank => Grid(count, code - SubTag.Rank),
                var code => Row(count, Descriptor(code)),
            },
            _ => null,
        };

        private string Text(int count, bool ascii)
        {
            var units = new char[Affordable(count)];
            for (var i = 0; i < count; i++)
            {
                int lead = Byte();
                units[i] = (char)(ascii || lead < 0x80 ? lead
                    : lead < 0xE0 ? (lead & 0x3F) << 6 | Byte() & 0x3F
                    : lead << 12 | (Byte() & 0x3F) << 6 | Byte() & 0x3F);
            }

            var text = new string(units);
            if (IsShared(text) && _texts.Count < MaxSharedTexts)
                _texts.Add(text);
            return text;
        }

        private ArrayList Values(int count)
        {
            var values = new ArrayList();
            while (values.Count < count)
                values.Add(Value());
            return values;
        }

        private Hashtable Table(int count)
        {
            var table = new Hashtable();
            for (var i = 0; i < count; i++)
                table[Next<object>()] = Value();
            return table;
        }

        private Array Row(int count, Type element)
        {
            var array = Array.CreateInstance(element, Affordable(count));
            var packed = PackedTag(element);
            for (var i = 0; i < count; i++)
                array.SetValue(element == typeof(bool) ? Byte() == Tag.True : packed is { } tag ? Payload(tag) : Value(), i);
            return array;
        }

        private Array Grid(int firstLength, int rank)
        {
            int[] lengths = [firstLength, .. Enumerable.Range(1, rank - 1).Select(_ => Next<int>())];
            var element = Descriptor(Byte());
            // An empty dimension makes the others cost nothing, so they are bounded apart from the element count.
            if (lengths.Aggregate(1d, (product, length) => product * Math.Max(length, 1)) > MaxCount || lengths.Min() < 0)
                throw new InvalidDataException("An array has impossible dimensions.");

            var count = Affordable(lengths.Aggregate((product, length) => product * length));
            var array = Array.CreateInstance(element, lengths);
            var index = new int[rank];
            for (var i = 0; i < count; i++)
            {
                array.SetValue(Value(), index);
                for (var dimension = rank - 1; dimension >= 0 && ++index[dimension] == lengths[dimension]; dimension--)
                    index[dimension] = 0;
            }

            return array;
        }

        private Type Descriptor(byte code, int depth = 0) => code switch
        {
            _ when depth > MaxDepth => throw new InvalidDataException("An array type is nested too deeply."),
            SubTag.ArrayTypeOfRank + 1 => Descriptor(Byte(), depth + 1).MakeArrayType(),
            > SubTag.ArrayTypeOfRank and <= SubTag.ArrayTypeOfRank + MaxRank =>
                Descriptor(Byte(), depth + 1).MakeArrayType(code - SubTag.ArrayTypeOfRank),
            SubTag.RecordType => RecordType(),
            Tag.Composite => Byte() switch
            {
                SubTag.Box => typeof(BoundingBox),
                SubTag.Quaternion => typeof(Quaternion),
                _ => throw new InvalidDataException("Unknown composite element type."),
            },
            _ => Array.Find(ElementTypes, known => known.Code == code).Type
                ?? throw new InvalidDataException($"Unknown element type {code}."),
        };

        private object Record()
        {
            var type = RecordType();
            var fields = FieldsOf(type);
            var record = Activator.CreateInstance(type)!;
            for (var left = Next<int>(); left > 0; left--)
            {
                var name = Next<string>();
                var field = Array.Find(fields, field => field.Name == name)
                    ?? throw new InvalidDataException($"{type} has no field {name}.");
                field.SetValue(record, Value());
            }

            _records.Add(record);
            return record;
        }

        private Type RecordType() => RecordTypes.Find(Next<string>(), Next<string>());

        /// <summary>Every element takes a byte at least, so a count beyond the bytes left is false and gets no memory.</summary>
        private int Affordable(int count) =>
            count <= _in.BaseStream.Length - _in.BaseStream.Position ? count : throw new EndOfStreamException();

        private T Next<T>() => Value() is T value ? value : throw new InvalidDataException($"Expected {typeof(T).Name}.");

        private byte Byte() => _in.ReadByte();

        private float Float() => _in.ReadSingle();

        private Vector3 Vector() => new(Float(), Float(), Float());
    }
}
