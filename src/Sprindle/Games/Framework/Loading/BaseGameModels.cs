namespace Sprindle.Games.Framework.Loading;

/// <summary>Says which content a game needs. The object itself is the key under which the loaded content is cached.</summary>
public class BaseGameAssetsModel
{
    /// <summary>Starts every load into <paramref name="tasks"/>, awaits them together and builds the loaded model.</summary>
    public virtual Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks) =>
        throw new ArgumentException($"Game Assets model is invalid for {GetType().Name}!");
}

/// <summary>A game's content in memory, released as a whole. Game scenes only borrow it.</summary>
public abstract class BaseGameLoadedModel : IDisposable
{
    public void Dispose() => ReleaseGameAssets();

    public abstract void ReleaseGameAssets();
}
