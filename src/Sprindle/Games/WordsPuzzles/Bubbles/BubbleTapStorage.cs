namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>Holds the game's target, and starts everything when the child taps the button to begin.</summary>
/// <param name="tumlo">Hidden until the game begins.</param>
public sealed class BubbleTapStorage(Button beginButton, Node tumlo) : Component
{
    public event Action? OnAssetsPrepared;

    public BubbleTapAssetsContainer? Data { get; private set; }

    public bool HasBegun { get; private set; }

    public void InvokeAction()
    {
        // The content was loaded behind the loading screen, so it is here before any finger is.
        if (Data is null || HasBegun)
            return;

        HasBegun = true;
        beginButton.Node.Destroy();
        tumlo.IsActive = true;
        OnAssetsPrepared?.Invoke();
    }

    protected override void Created() => Load().Forget();

    protected override void Enabled() => Listen(beginButton, InvokeAction);

    private async Task Load()
    {
        var game = GameLoader.Playing ?? throw new InvalidOperationException("No game has been started.");
        var data = await game.Container<BubbleTapAssetsContainer>().WaitAsync(DestroyToken);
        data.Check();
        Data = data;
    }
}
