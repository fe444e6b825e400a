namespace Sprindle.Games.Framework.Loading;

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
        var game = GameLoader.Playing ?? throw new InvalidOperationException("No game has been started.");
        Container = await game.Container<TContainer>().WaitAsync(DestroyToken);
        QuestionAudioTerm = QuestionOf(Container);
        RaiseAssetsPrepared();
    }
}
