using Sprindle.Services.Backend;

namespace Sprindle.Services.GameData;

public sealed record GameDataUrlsConfig(IReadOnlyDictionary<GameDataType, UrlType> Urls)
{
    public const string AssetName = "Game data URLs Config";
}

public static class GameDataSenderFactory
{
    private static readonly PerRun<Dictionary<GameDataType, IGameDataSender>> Senders = new(() => []);

    public static IGameDataSender GetInstance(GameDataType type) =>
        Senders.Value.TryGetValue(type, out var sender) ? sender : Senders.Value[type] = new GameDataSender(
            ServerRequestFactory.Create<GameDataModel>(ServerRequestType.UseToken),
            CreateStorage(type, Config.Load<GameStorageDataConfig>(GameStorageDataConfig.AssetName).GameStorageData[type]),
            Config.Load<GameDataUrlsConfig>(GameDataUrlsConfig.AssetName).Urls[type].GetUrl());

    private static IGameDataStorage CreateStorage(GameDataType type, GameStorageData data) => (data.StorageType, type) switch
    {
        (not GameDataStorageType.Overwrite, _) => new AccumulationGameDataStorage(data.StorageName),
        (_, GameDataType.Candies) => new OverwriteGameDataStorage<CandiesDataModel>(data.StorageName),
        (_, GameDataType.Progress) => new OverwriteGameDataStorage<ProgressDataModel>(data.StorageName),
        _ => new OverwriteGameDataStorage<SessionDataModel>(data.StorageName),
    };
}
