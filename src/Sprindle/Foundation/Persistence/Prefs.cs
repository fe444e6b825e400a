/*
 * Keeps tables of values in files, encoded by BinMsg and read and written through the current
 * FileStore. Load decodes a file into a Data table, whose changes stay in memory until its Save
 * passes the encoded bytes to Write. Read and Write also move raw bytes without decoding them.
 * With an empty id a table starts empty and its Save stores nothing.
 */
using System.Collections;
using Sprindle.Foundation.Binary;

namespace Sprindle.Foundation.Persistence;

/// <summary>Small key/value files in the tagged binary encoding. An empty id names no file.</summary>
public static class Prefs
{
    /// <summary>A new table each time: two tables of one file do not see each other's changes.</summary>
    public static Data Load(string? id, string folderName = "", bool temporary = false) => new(id, folderName, temporary);

    public static void Remove(string? id, string folderName = "", bool temporary = false)
    {
        if (!string.IsNullOrEmpty(id))
            FileStore.Current.Delete(GetPath(id, folderName, temporary));
    }

    public static byte[]? Read(string? id, string folderName = "", bool temporary = false) =>
        string.IsNullOrEmpty(id) ? null : FileStore.Current.Load(GetPath(id, folderName, temporary), bytes => bytes);

    public static void Write(string? id, byte[] bytes, string folderName = "", bool temporary = false)
    {
        if (!string.IsNullOrEmpty(id))
            FileStore.Current.Write(GetPath(id, folderName, temporary), bytes);
    }

    public static string GetPath(string id, string folderName = "", bool temporary = false) =>
        Path.Combine(temporary ? Run.Current.CacheFolder : Run.Current.DataFolder, folderName, $"prefs-{id}.txt");

    /// <summary>One loaded file.</summary>
    public sealed class Data : IEnumerable<KeyValuePair<string, object?>>
    {
        private const int RoomToGrow = 32;

        private readonly string? _id;
        private readonly string _folderName;
        private readonly bool _temporary;
        private readonly Hashtable _table;
        /// <summary>
        /// The size given to Encode, before RoomToGrow: 256 + 32 = 288 for a new table, or 1000 +
        /// 32 = 1032 after a file of 1000 bytes was decoded.
        /// </summary>
        private int _initialSize = 256;

        internal Data(string? id, string folderName, bool temporary)
        {
            (_id, _folderName, _temporary) = (id, folderName, temporary);
            _table = (string.IsNullOrEmpty(id) ? null : FileStore.Current.Load(GetPath(id, folderName, temporary), Decode)) ?? [];
        }

        public bool Dirty { get; private set; }

        /// <summary>The value under the key when it is of exactly the kind asked for.</summary>
        public T Get<T>(string key, T defaultValue) => _table[key] is T value ? value : defaultValue;

        public void Set(string key, object? value)
        {
            _table[key] = value;
            Dirty = true;
        }

        public void DeleteKey(string key)
        {
            // The count must be read before the removal, or deleting the last entry would leave
            // the table clean and the entry in the file. In a table with entries, even an absent
            // key marks it dirty.
            Dirty |= _table.Count > 0;
            _table.Remove(key);
        }

        public void Save()
        {
            if (!Dirty)
                return;

            Write(_id, BinMsg.Encode(_table, _initialSize + RoomToGrow), _folderName, _temporary);
            Dirty = false;
        }

        /// <summary>
        /// Entries are read lazily from the live table, so changing it during the loop makes the
        /// enumerator throw. Keys that are not strings are skipped.
        /// </summary>
        public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
            _table.Keys.OfType<string>().Select(key => KeyValuePair.Create(key, _table[key])).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private Hashtable Decode(byte[] bytes)
        {
            _initialSize = bytes.Length;
            // Content that is no table throws instead of passing for an empty one.
            return BinMsg.Decode(bytes) as Hashtable ?? throw new InvalidDataException("The file holds no table.");
        }
    }
}
