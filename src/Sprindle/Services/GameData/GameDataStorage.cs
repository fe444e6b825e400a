namespace Sprindle.Services.GameData;

public enum GameDataStorageType { None, Overwrite, Accumulate }

public sealed record GameStorageData(GameDataStorageType StorageType, string StorageName);

public sealed record GameStorageDataConfig(IReadOnlyDictionary<GameDataType, GameStorageData> GameStorageData)
{
    public const string AssetName = "Game Storage Data Config";
}

/// <summary>The game data of one kind that the backend has not had yet.</summary>
public interface IGameDataStorage
{
    const string Record = "Game Data";

    IReadOnlyList<GameDataModel> Data { get; }

    void Add(GameDataModel model);

    void Remove(GameDataModel model);

    /// <summary>Whether the backend has no more use for the older model once it has the newer.</summary>
    bool Outdates(GameDataModel newer, GameDataModel older) => false;
}

/// <summary>Keeps only the latest model, for values such as a balance, where an older one would mislead.</summary>
public sealed class OverwriteGameDataStorage<T>(string storageName) : IGameDataStorage where T : GameDataModel
{
    private readonly IPersistence<T> _file = PersistenceFactory.Create<T>(IGameDataStorage.Record, storageName);

    public IReadOnlyList<GameDataModel> Data => _file.Load() is { } kept ? [kept] : [];

    public void Add(GameDataModel model) => _file.Save((T)model);

    public void Remove(GameDataModel model)
    {
        if (Data.Contains(model))
            _file.Clear();
    }

    public bool Outdates(GameDataModel newer, GameDataModel older) => newer.ChildId == older.ChildId;
}

public sealed class AccumulationGameDataStorage(string storageName) : IGameDataStorage
{
    private readonly IPersistence<List<GameDataModel>> _file =
        PersistenceFactory.Create<List<GameDataModel>>(IGameDataStorage.Record, storageName);

    public IReadOnlyList<GameDataModel> Data => Models;

    private List<GameDataModel> Models => field ??= _file.Load() ?? [];

    public void Add(GameDataModel model)
    {
        Models.Add(model);
        _file.Save(Models);
    }

    public void Remove(GameDataModel model)
    {
        Models.Remove(model);
        _file.Save(Models);
    }
}
