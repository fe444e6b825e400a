/*
 * Posts new children to the backend without holding up the caller, and stores those not accepted
 * for a later try. Save converts the entry and posts it; a refusal adds the model to Unsent, which
 * is written out at once. AddChildSaverChecker starts CheckSaving, which posts the stored models
 * together.
 */
using System.Globalization;
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.Services.Backend;
using Sprindle.Services.Uploads;

namespace Sprindle.ParentalZone.AddChild.Registration;

public interface IChildDataSaver
{
    /// <summary>Posts again what earlier runs could not deliver.</summary>
    void CheckSaving();

    void Save(AddChildData childData);
}

/// <summary>Registers children with the backend, in the background, and keeps the registrations that fail.</summary>
public sealed class AddChildSaver : IChildDataSaver
{
    private readonly IServerRequestT<ChildModel> _serverRequest;
    private readonly IPersistence<List<ChildModel>> _localPersistence;
    private readonly List<ChildModel> _unanswered = [];

    public AddChildSaver(IServerRequestT<ChildModel> serverRequest, IPersistence<List<ChildModel>> localPersistence)
    {
        (_serverRequest, _localPersistence) = (serverRequest, localPersistence);

        // Quitting does not wait for answers, so what has none by then has failed.
        Run.Current.Quitting += () => _unanswered.ForEach(SaveLocally);
    }

    private List<ChildModel> Unsent => field ??= _localPersistence.Load() ?? [];

    public void CheckSaving()
    {
        // The pass gets a copy, because a failing Save may add to Unsent while the answers are
        // awaited.
        if (UrlConfig.HasBackend && Unsent.Count > 0)
            CheckSavingAsync([.. Unsent]).Forget();
    }

    public void Save(AddChildData childData)
    {
        if (UrlConfig.HasBackend)
            SaveAsync(ChildDataConverter.Convert(childData)).Forget();
    }

    private async Task SaveAsync(ChildModel model)
    {
        // Listed before the wait, so that quitting can find it, and taken off before SaveLocally,
        // so that quitting does not store it a second time.
        _unanswered.Add(model);
        var isAccepted = await TrySaveRemotelyAsync(model);
        _unanswered.Remove(model);
        if (!isAccepted)
            SaveLocally(model);
    }

    private async Task CheckSavingAsync(List<ChildModel> models)
    {
        // One refusal keeps the whole list: if the second of three fails, all three are posted
        // again at the next check.
        if ((await Task.WhenAll(models.Select(TrySaveRemotelyAsync))).Contains(false))
            return;

        // What failed while the pass was running stays.
        Unsent.RemoveAll(models.Contains);
        if (Unsent.Count == 0)
            _localPersistence.Clear();
        else
            _localPersistence.Save(Unsent);
    }

    private async Task<bool> TrySaveRemotelyAsync(ChildModel model) =>
        (await _serverRequest.SendPostRequestAsync(model, UrlType.UserUpdate.GetUrl())).IsSuccess;

    private void SaveLocally(ChildModel model)
    {
        Unsent.Add(model);
        _localPersistence.Save(Unsent);
    }
}

public static class ChildDataConverter
{
    /// <summary>
    /// The invariant culture gives the birth date the same form on any machine, with the month
    /// before the day.
    /// </summary>
    public static ChildModel Convert(AddChildData entry) => new(entry.Language, new(
        entry.ID.ID,
        entry.Name,
        entry.Character.ToString(),
        entry.BirthDate.Value.ToString("G", CultureInfo.InvariantCulture),
        [.. entry.Survey.SurveyList.Select(item => new SurveyModel(item.Question, item.AnswerValues()))]));
}

public static class AddChildSaverFactory
{
    /// <summary>
    /// Shared, since each saver holds its own Unsent and writes it whole; a second one could
    /// overwrite what the first had stored.
    /// </summary>
    private static readonly PerRun<IChildDataSaver> Instance = new(() => new AddChildSaver(
        ServerRequestFactory.Create<ChildModel>(ServerRequestType.UseToken),
        PersistenceFactory.Create<List<ChildModel>>("New children", "Children")));

    public static IChildDataSaver GetInstance() => Instance.Value;
}

public sealed class AddChildSaverChecker : Component
{
    protected override void Started() => AddChildSaverFactory.GetInstance().CheckSaving();
}
