using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.Games.SortingGame;

/// <summary>The base of the components that hand a game scene its content.</summary>
public abstract class Storage : Component
{
    public event Action? OnAssetsPrepared;

    public string QuestionAudioTerm { get; protected set; } = "";

    protected void RaiseAssetsPrepared() => OnAssetsPrepared?.Invoke();
}

/// <summary>Takes the current game's container at its first frame.</summary>
public abstract class Storage<TContainer> : Storage where TContainer : GameAssetContainer
{
    public TContainer Container { get; private set; } = null!;

    protected virtual string QuestionOf(TContainer container) => "";

    protected override void Started() => Prepare().Forget();

    private async Task Prepare()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<BaseGameData, GameLoadedModel>().WaitAsync(DestroyToken);
        Container = (TContainer)model.GetLoadedAssetsContainer();
        QuestionAudioTerm = QuestionOf(Container);
        RaiseAssetsPrepared();
    }
}
