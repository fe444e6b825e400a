using System.Collections;

namespace Sprindle.Foundation.Persistence;

/// <summary>
/// A record kept twice, because too much hangs on it: every child's share of something. The spare is read when the first
/// holds nothing readable, and puts the first right again. A record lost in both is reported to <see cref="RecordLosses"/>.
/// </summary>
public sealed class SparedRecord<T> : IPersistence<T>
{
    private readonly FilePersistence<T> _first, _spare;
    private readonly string _what;

    /// <param name="what">The term that names, for a parent, what the record holds.</param>
    public SparedRecord(string name, string catalog, string what)
    {
        var converter = new TypedJsonConverter<T>(useAutoTypeNameHandling: true);
        _first = new(converter, name, catalog, PersistenceFactory.Extension);
        _spare = new(converter, $"{name} spare", catalog, PersistenceFactory.Extension);
        _what = what;
    }

    public T? Load()
    {
        var record = _first.Load();
        if (record is not null && !IsEmpty(record))
        {
            // A damaged spare is set aside as it is read, and made whole at once rather than at the next save.
            if (_spare.Load() is not { } spared || IsEmpty(spared))
                _spare.Save(record);
            return record;
        }

        if (_spare.Load() is { } spare && !IsEmpty(spare))
        {
            Logbook.Warning($"{_first.Path} has been restored from its spare copy.");
            _first.Save(spare);
            return spare;
        }

        var files = FileStore.Current;
        if (files.WasSetAside(_first.Path) || files.WasSetAside(_spare.Path))
            Run.Current.Get<RecordLosses>().Add(_first.Path, _what);
        return record;
    }

    public void Save(T data)
    {
        _first.Save(data);
        _spare.Save(data);
    }

    public void Clear()
    {
        _spare.Clear();
        _first.Clear();
    }

    // A list that is cut between its brackets reads as empty.
    private static bool IsEmpty(T record) => record is ICollection { Count: 0 };
}

/// <summary>The records that were lost at this start together with their spares, to be told to a parent once.</summary>
public sealed class RecordLosses
{
    private readonly List<string> _unseen = [];

    /// <summary>The terms of what was lost and is not told yet.</summary>
    public IReadOnlyList<string> Unseen => _unseen;

    public void Add(string path, string what)
    {
        Logbook.Error($"{path} and its spare copy are both lost: {what} starts again.");
        if (!_unseen.Contains(what))
            _unseen.Add(what);
    }

    /// <summary>Marks everything told; gives what was.</summary>
    public IReadOnlyList<string> Tell()
    {
        var told = _unseen.ToList();
        _unseen.Clear();
        return told;
    }
}
