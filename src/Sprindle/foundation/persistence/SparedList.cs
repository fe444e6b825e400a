namespace Sprindle.Persistence;

/// <summary>A list that is kept twice, because too much else hangs on it. The spare is read when the first has nothing.</summary>
public sealed class SparedList<T>(string name, string catalog) : IPersistence<List<T>>
{
    private readonly IPersistence<List<T>> _first = PersistenceFactory.Create<List<T>>(name, catalog);
    private readonly IPersistence<List<T>> _spare = PersistenceFactory.Create<List<T>>($"{name} spare", catalog);

    public List<T>? Load()
    {
        if (_first.Load() is [_, ..] list)
            return list;
        if (_spare.Load() is not [_, ..] spare)
            return null;

        Logbook.Warning($"{name} has been restored from its spare copy.");
        _first.Save(spare);
        return spare;
    }

    public void Save(List<T> data)
    {
        _first.Save(data);
        _spare.Save(data);
    }

    public void Clear()
    {
        _spare.Clear();
        _first.Clear();
    }
}
