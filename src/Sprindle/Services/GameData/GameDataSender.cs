using Sprindle.Services.Backend;

namespace Sprindle.Services.GameData;

public interface IGameDataSender
{
    /// <summary>True when the backend took it; otherwise it is kept for the next run.</summary>
    Task<bool> TrySendAsync(GameDataModel model);
}

/// <summary>Posts one kind of game data, starting with what earlier runs could not deliver.</summary>
public sealed class GameDataSender : IGameDataSender
{
    private readonly IServerRequestT<GameDataModel> _request;
    private readonly IGameDataStorage _storage;
    private readonly string _url;
    private readonly List<GameDataModel> _unanswered = [];

    public GameDataSender(IServerRequestT<GameDataModel> request, IGameDataStorage storage, string url)
    {
        (_request, _storage, _url) = (request, storage, url);
        if (url.Length == 0)
            return;

        // Quitting does not wait for answers, so what has none by then has failed.
        Run.Current.Quitting += () => _unanswered.ForEach(storage.Add);
        storage.Data.ToList().ForEach(model => Resend(model).Forget());
    }

    public async Task<bool> TrySendAsync(GameDataModel model)
    {
        if (_url.Length == 0)
            return false;

        // Answers come in any order; one to an outdated model must not decide what is kept.
        _unanswered.RemoveAll(older => _storage.Outdates(model, older));
        _unanswered.Add(model);
        var isDelivered = await Post(model);
        if (!_unanswered.Remove(model))
            return isDelivered;

        if (isDelivered)
            RemoveOutdatedBy(model);
        else
            _storage.Add(model);
        return isDelivered;
    }

    private void RemoveOutdatedBy(GameDataModel delivered) =>
        _storage.Data.Where(kept => _storage.Outdates(delivered, kept)).ToList().ForEach(_storage.Remove);

    private async Task<bool> Post(GameDataModel model) =>
        !Run.Current.HasQuit && (await _request.SendPostRequestAsync(model, _url)).IsSuccess;

    private async Task Resend(GameDataModel model)
    {
        if (await Post(model))
            _storage.Remove(model);
    }
}
