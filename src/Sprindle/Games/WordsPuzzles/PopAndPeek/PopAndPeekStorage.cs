namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>
/// Swaps the splash window for the game when the child taps to start, and hands the game's groups and surprise to whoever
/// waits for them.
/// </summary>
/// <param name="tumlo">Hidden until the game starts.</param>
public sealed class PopAndPeekStorage(Node splashWindow, Node gameWindow, Node tumlo) : Component
{
    private PopAndPeekDataContainer? _container;
    private bool _isLoading;

    /// <summary>Raised once, when the game starts; those who wait add to it when they are created.</summary>
    public event Action? OnAssetsPrepared;

    public IReadOnlyList<BalloonData> Objects => Container.Objects;

    public Template<CutoutAutomaticElementsContainer> SurpriseObject => Container.SurpriseObject;

    private PopAndPeekDataContainer Container => _container ?? throw new InvalidOperationException("The game has not started.");

    /// <inheritdoc cref="PopAndPeekDataContainer.Check"/>
    public void Check(int balloons) => Container.Check(balloons);

    /// <summary>The splash window's start control.</summary>
    public void LoadGame()
    {
        if (_isLoading)
            return;

        _isLoading = true;
        Init().Forget();
        splashWindow.IsActive = false;
        gameWindow.IsActive = true;
        tumlo.IsActive = true;
    }

    public async Task Init()
    {
        var game = GameLoader.Playing ?? throw new InvalidOperationException("No game has been started.");
        _container = await game.Container<PopAndPeekDataContainer>().WaitAsync(DestroyToken);
        OnAssetsPrepared?.Invoke();
    }
}
