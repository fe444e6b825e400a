using System.Collections;
using System.Text;

namespace Sprindle.Foundation.Binary;

public static partial class BinMsg
{
    private sealed class Writer
    {
        private readonly MemoryStream _buffer;
        private readonly BinaryWriter _out;
        private readonly Dictionary<string, int> _texts = [];
        private readonly Dictionary<object, int> _records = new(ReferenceEqualityComparer.Instance);
        private int _depth;

        public Writer(int estimateSize) => _out = new BinaryWriter(_buffer = new MemoryStream(Math.Max(estimateSize, 256) + 256));

        public byte[] Message(object? root)
        {
            _out.Write(new byte[HeaderSize]);
            Value(root);
            var message = _buffer.ToArray();
            message[0] = (byte)(Math.Min(_texts.Count, ushort.MaxValue) >> 8);
            message[1] = (byte)(Math.Min(_records.Count, ushort.MaxValue) >> 8);
            return message;
        }

        private void Value(object? value)
        {
            if (++_depth > MaxDepth)
                throw new ArgumentException("The value holds itself, or is nested too deeply.");

            if (value is null or ValueType)
            {
                var tag = TagOf(value);
                _out.Write(tag);
                Payload(tag, value!);
            }
            else if (value is string text)
                Text(text);
            else if (value is Array array)
                Array(array);
            else if (value.GetType() == typeof(ArrayList))
                Sequence(Kind.List, subTag: null, [.. (ArrayList)value]);
            else if (value.GetType() == typeof(Queue))
                Sequence(Kind.Array, SubTag.Queue, [.. (Queue)value]);
            else if (value.GetType() == typeof(Stack))
                Sequence(Kind.Array, SubTag.Stack, [.. ((Stack)value).Cast<object?>().Reverse()]);
            else if (value.GetType() == typeof(Hashtable))
                Table((Hashtable)value);
            else
                Record(value);
            _depth--;
        }

        private static byte TagOf(object? value) => value switch
        {
            bool flag => flag ? Tag.True : Tag.False,
            int and >= 0 and <= byte.MaxValue => Tag.IntInByte,
            int and >= short.MinValue and <= short.MaxValue => Tag.IntInShort,
            uint and <= ushort.MaxValue => Tag.UIntInShort,
            Quaternion or BoundingBox => Tag.Composite,
            _ => System.Array.Find(ElementTypes, known => known.Type == value?.GetType()).Code,
        };

        private void Payload(byte tag, object value)
        {
            switch (value)
            {
                case byte number: _out.Write(number); break;
                case char unit: _out.Write((ushort)unit); break;
                case short number: _out.Write(number); break;
                case ushort number: _out.Write(number); break;
                case int number when tag == Tag.IntInByte: _out.Write((byte)number); break;
                case int number when tag == Tag.IntInShort: _out.Write((short)number); break;
                case int number: _out.Write(number); break;
                case uint number when tag == Tag.UIntInShort: _out.Write((ushort)number); break;
                case uint number: _out.Write(number); break;
                case long number: _out.Write(number); break;
                case ulong number: _out.Write(number); break;
                case float number: _out.Write(number); break;
                case double number: _out.Write(number); break;
                case DateTime date: _out.Write((uint)((date.ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerSecond)); break;
                case Vector2 v: Floats(v.X, v.Y); break;
                case Vector3 v: Floats(v.X, v.Y, v.Z); break;
                case Vector4 v: Floats(v.X, v.Y, v.Z, v.W); break;
                case Color c: Bytes((int)(c.R * 255), (int)(c.G * 255), (int)(c.B * 255), (int)(c.A * 255)); break;
                case ByteColor c: Bytes(c.R, c.G, c.B, c.A); break;
                case Rect r: Floats(r.Min.X, r.Min.Y, r.Width, r.Height); break;
                case Quaternion q:
                    Bytes(SubTag.Quaternion);
                    Floats(q.X, q.Y, q.Z, q.W);
                    break;
                case BoundingBox(var center, var size):
                    Bytes(SubTag.Box);
                    Floats(center.X, center.Y, center.Z, size.X, size.Y, size.Z);
                    break;
            }
        }

        private void Text(string text)
        {
            if (_texts.TryGetValue(text, out var index))
            {
                Bytes(index < 1024 ? [Tag.EarlierTextShort | index >> 8, index] : [Tag.EarlierTextLong, index, index >> 8]);
                return;
            }

            Count(Ascii.IsValid(text) ? Kind.Ascii : Kind.Text, text.Length);
            // Unit by unit and not as UTF-8: each half of a surrogate pair takes three bytes of its own.
            foreach (int unit in text)
            {
                Bytes(unit < 0x80 ? [unit]
                    : unit < 0x800 ? [0xC0 | unit >> 6, 0x80 | unit & 0x3F]
                    : [0xE0 | unit >> 12, 0x80 | unit >> 6 & 0x3F, 0x80 | unit & 0x3F]);
            }

            if (IsShared(text) && _texts.Count < MaxSharedTexts)
                _texts.Add(text, _texts.Count);
        }

        private void Array(Array array)
        {
            var element = array.GetType().GetElementType()!;
            Count(Kind.Array, array.GetLength(0));
            if (array.Rank > 1)
                Bytes(SubTag.Rank + Checked(array.Rank));
            for (var dimension = 1; dimension < array.Rank; dimension++)
                Value(array.GetLength(dimension));
            Descriptor(element);

            var packed = array.Rank == 1 ? PackedTag(element) : null;
            foreach (var item in array)
            {
                if (packed is { } tag)
                    Payload(tag, item);
                else
                    Value(item);
            }
        }

        private void Descriptor(Type type)
        {
            var known = System.Array.Find(ElementTypes, known => known.Type == type);
            if (type.IsArray)
            {
                Bytes(SubTag.ArrayTypeOfRank + Checked(type.GetArrayRank()));
                Descriptor(type.GetElementType()!);
            }
            else if (type == typeof(Quaternion) || type == typeof(BoundingBox))
                Bytes(Tag.Composite, type == typeof(Quaternion) ? SubTag.Quaternion : SubTag.Box);
            else if (known.Type is not null || type.IsValueType)
                Bytes(known.Code);
            else
            {
                Bytes(SubTag.RecordType);
                TypeName(type);
            }
        }

        private void Sequence(byte kind, byte? subTag, object?[] items)
        {
            Count(kind, items.Length);
            if (subTag is { } code)
                Bytes(code);
            foreach (var item in items)
                Value(item);
        }

        private void Table(Hashtable table)
        {
            Count(Kind.Table, table.Count);
            foreach (DictionaryEntry entry in table)
            {
                Value(entry.Key);
                Value(entry.Value);
            }
        }

        private void Record(object record)
        {
            if (_records.TryGetValue(record, out var index))
            {
                Bytes(Tag.EarlierRecord);
                Value(index);
                return;
            }

            var fields = FieldsOf(record.GetType());
            Bytes(Tag.Record);
            TypeName(record.GetType());
            Value(fields.Length);
            foreach (var field in fields)
            {
                Text(field.Name);
                Value(field.GetValue(record));
            }

            _records.Add(record, _records.Count);
        }

        private void TypeName(Type type)
        {
            var (module, name) = RecordTypes.NameOf(type);
            Text(module);
            Text(name);
        }

        private void Count(byte kind, int count) => Bytes(count switch
        {
            < 16 => [kind | count],
            < 2047 => [kind | 0x10 | count >> 8, count],
            < 1 << 18 => [kind | 0x18 | count >> 16, count >> 8, count],
            <= MaxCount => [kind | 0x1C | count >> 24, count >> 16, count >> 8, count],
            _ => throw new ArgumentException($"A count of {count} has no encoding."),
        });

        private static int Checked(int rank) =>
            rank <= MaxRank ? rank : throw new ArgumentException($"An array of {rank} dimensions has no encoding.");

        /// <summary>Writes the low eight bits of each.</summary>
        private void Bytes(params ReadOnlySpan<int> values)
        {
            foreach (var value in values)
                _out.Write((byte)value);
        }

        private void Floats(params ReadOnlySpan<float> values)
        {
            foreach (var value in values)
                _out.Write(value);
        }
    }
}
