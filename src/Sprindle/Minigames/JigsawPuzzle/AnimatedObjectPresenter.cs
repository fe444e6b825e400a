using Sprindle.Games.Framework.Completion;

namespace Sprindle.Minigames.JigsawPuzzle;

/// <summary>
/// Shows the animal whole and moving: first for a while before it falls apart, and again once it is put together, after which
/// the game ends.
/// </summary>
/// <param name="parent">Where the animal stands.</param>
public sealed class AnimatedObjectPresenter(JigsawPuzzleStorage storage, Node parent) : Component
{
    private Template? _animatedAnimal;

    /// <summary>The opening show is over: the animal may fall apart.</summary>
    public event Action? OnInstantiated;

    /// <summary>How long the whole animal is shown, each time.</summary>
    public float WaitTimeForBegin { get; init; } = 5;

    public void GetObject()
    {
        _animatedAnimal = storage.LoadedAssets.AnimatedObject;
        InstantiateForBegin();
    }

    public void InstantiateForBegin()
    {
        var animal = Show();
        After(WaitTimeForBegin, () =>
        {
            OnInstantiated?.Invoke();
            animal.Destroy();
        });
    }

    public void InstantiateAnimatedObject()
    {
        Signals.Get<LevelCompletedSignal>().Dispatch();
        Show();
        After(WaitTimeForBegin, () => Signals.Get<GameEndingSignal>().Dispatch());
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += GetObject, () => storage.OnAssetsPrepared -= GetObject);

    protected override void Enabled() => Listen<AllPartsPlacedSignal>(InstantiateAnimatedObject);

    private Node Show()
    {
        var animal = _animatedAnimal!.InstantiateNode(parent);
        animal.LocalPosition = Vector2.Zero;
        return animal;
    }
}
