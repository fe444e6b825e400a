/*
 * Delivers game data by POST and keeps what did not get through. The factory builds one sender for
 * each type on first use and caches it for the run. A new sender first resends what its storage
 * holds; TrySendAsync then posts new models and records each outcome in that same storage.
 */
using Sprindle.Games.Session;
using Sprindle.Log.Storage;
using Sprindle.Server.Configs;
using Sprindle.Server.Interfaces;
using Sprindle.Server.Request;
using Sprindle.Statistics.Server.GameData;

namespace Sprindle.Log;

public interface IGameDataSender
{
    /// <summary>True when the backend took it; otherwise it is kept for the next run.</summary>
    Task<bool> TrySendAsync(GameDataModel model);
}

public sealed record GameDataUrlsConfig(IReadOnlyDictionary<GameDataType, UrlType> Urls)
{
    public const string AssetName = "Game data URLs Config";
}

/// <summary>Posts one kind of game data, starting with what earlier runs could not deliver.</summary>
public sealed class GameDataSender : IGameDataSender
{
    private readonly IServerRequestT<GameDataModel> _request;
    private readonly IGameDataStorage _storage;
    private readonly string _url;
    /// <summary>
    /// Holds a model from just before its post until the answer, so at quitting it contains exactly
    /// those still waiting, and these go to storage.
    /// </summary>
    private readonly List<GameDataModel> _unanswered = [];

    public GameDataSender(IServerRequestT<GameDataModel> request, IGameDataStorage storage, string url)
    {
        (_request, _storage, _url) = (request, storage, url);
        // An empty URL switches the sender off: it resends nothing, subscribes to nothing, and
        // TrySendAsync returns false without touching storage.
        if (url.Length == 0)
            return;

        // Quitting does not wait for answers, so what has none by then has failed.
        Run.Current.Quitting += () => _unanswered.ForEach(storage.Add);
        // ToList takes a copy because a resend that succeeds removes its model from the storage
        // being walked.
        storage.Data.ToList().ForEach(model => Resend(model).Forget());
    }

    public async Task<bool> TrySendAsync(GameDataModel model)
    {
        if (_url.Length == 0)
            return false;

        _unanswered.Add(model);
        var isDelivered = await Post(model);
        _unanswered.Remove(model);
        if (isDelivered)
            _storage.Supersede(model);
        else
            _storage.Add(model);
        return isDelivered;
    }

    /// <summary>
    /// After quitting this gives false without a request, so TrySendAsync stores the model at once.
    /// </summary>
    private async Task<bool> Post(GameDataModel model) => !Run.Current.HasQuit && (await _request.SendPostRequestAsync(model, _url)).IsSuccess;

    private async Task Resend(GameDataModel model)
    {
        if (await Post(model))
            _storage.Remove(model);
    }
}

public static class GameDataSenderFactory
{
    private static readonly PerRun<Dictionary<GameDataType, IGameDataSender>> Senders = new(() => []);

    /// <summary>
    /// The sender is cached only after its construction succeeds, so a type missing from Urls
    /// throws on each call.
    /// </summary>
    public static IGameDataSender GetInstance(GameDataType type) =>
        Senders.Value.TryGetValue(type, out var sender) ? sender : Senders.Value[type] = new GameDataSender(
            ServerRequestFactory.Create<GameDataModel>(ServerRequestType.UseToken),
            CreateStorage(type, Config.Load<GameStorageDataConfig>(GameStorageDataConfig.AssetName).GameStorageData[type]),
            Config.Load<GameDataUrlsConfig>(GameDataUrlsConfig.AssetName).Urls[type].GetUrl());

    /// <summary>
    /// The storage type decides first: anything but Overwrite accumulates, whatever the game data
    /// type. With Overwrite, Progress reaches the third arm, and a type without an arm of its own
    /// is stored as SessionDataModel.
    /// </summary>
    private static IGameDataStorage CreateStorage(GameDataType type, GameStorageData data) => (data.StorageType, type) switch
    {
        (not GameDataStorageType.Overwrite, _) => new AccumulationGameDataStorage(data.StorageName),
        (_, GameDataType.Candies) => new OverwriteGameDataStorage<CandiesDataModel>(data.StorageName),
        (_, GameDataType.Progress) => new OverwriteGameDataStorage<ProgressDataModel>(data.StorageName),
        _ => new OverwriteGameDataStorage<SessionDataModel>(data.StorageName),
    };
}

public static class ProgressGameDataSender
{
    public static void Send(string scene, int progress) =>
        GameDataSenderFactory.GetInstance(GameDataType.Progress).TrySendAsync(ProgressDataModel.Of(scene, progress)).Forget();
}
