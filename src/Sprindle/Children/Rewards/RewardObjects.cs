/*
 * Finds and loads the templates that go with a reward. The reward's id is first mapped to the id
 * of its objects, and that id is what the content system loads. RewardObjectsLoader keeps one
 * handle per reward id until it is disposed, and RewardObjectsLoaderComponent wraps it so that
 * destroying the component releases them.
 */
namespace Sprindle.Children.Rewards;

public interface IRewardObjects
{
    List<Template> Objects { get; }
}

public interface IRewardObjectsIDGetter
{
    string GetObjectsID(string rewardDataID);
}

public interface IRewardObjectsLoader : IDisposable
{
    Task<List<Template>> LoadAsync(string rewardDataID);
}

/// <summary>The things that go with a reward.</summary>
public sealed record ObjectsConfig(List<Template> Objects) : IRewardObjects;

/// <param name="rewardObjectIds">From a reward's id to that of its <see cref="ObjectsConfig"/>.</param>
public sealed class ObjectsAssociatedWithRewardConfig(Dictionary<AssetGuid, AssetReferenceID> rewardObjectIds)
    : IRewardObjectsIDGetter
{
    /// <summary>
    /// A reward without an entry throws KeyNotFoundException, before any load starts.
    /// </summary>
    public string GetObjectsID(string rewardDataID) => rewardObjectIds[new(rewardDataID)].ID;
}

/// <summary>Loads each reward's objects once, and keeps them until disposed. It can be used again afterwards.</summary>
public sealed class RewardObjectsLoader(IRewardObjectsIDGetter idGetter) : IRewardObjectsLoader
{
    private readonly Dictionary<string, ContentHandle<IRewardObjects>> _loaded = [];

    public async Task<List<Template>> LoadAsync(string rewardDataID)
    {
        // The handle is stored before it is awaited, so a second request during the load shares
        // it. A missing handle and one that is no longer valid are treated alike: both lead to a
        // new load.
        if (_loaded.GetValueOrDefault(rewardDataID) is not { IsValid: true } handle)
            _loaded[rewardDataID] = handle = Content.Load<IRewardObjects>(idGetter.GetObjectsID(rewardDataID));
        return (await handle.Task).Objects;
    }

    public void Dispose()
    {
        foreach (var handle in _loaded.Values)
            handle.Dispose();
        _loaded.Clear();
    }
}

public sealed class RewardObjectsLoaderComponent(IRewardObjectsIDGetter idGetter) : Component, IRewardObjectsLoader
{
    private readonly RewardObjectsLoader _loader = new(idGetter);

    public Task<List<Template>> LoadAsync(string rewardDataID) => _loader.LoadAsync(rewardDataID);

    public void Dispose() => _loader.Dispose();

    protected override void Destroyed() => Dispose();
}
