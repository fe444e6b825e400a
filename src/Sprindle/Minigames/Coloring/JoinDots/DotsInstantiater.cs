/*
 * Once the storage's assets are prepared, Init creates the picture under the parent, puts the
 * marker on its first dot and raises OnInstantiatedDots, on which LineInstantiater takes up the
 * dots and the result shape.
 */
namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>Puts the picture's dots out, and the marker on the first.</summary>
public sealed class DotsInstantiater(JoinDotsStorage storage, DotPositionChecker dot, Node parent) : Component
{
    public IReadOnlyList<DotDataContainer> InstantiatedDots { get; private set; } = [];
    public JoinDotsAssetData? JoinDotsAsset { get; private set; }

    public event Action? OnInstantiatedDots;

    public void Init()
    {
        dot.Node.IsActive = true;
        InstantiateObject();
        SetDotStartPosition();
        // Comes last, as LineInstantiater reads InstantiatedDots and JoinDotsAsset when it hears
        // this.
        OnInstantiatedDots?.Invoke();
    }

    public void InstantiateObject()
    {
        JoinDotsAsset = storage.GameAsset.Instantiate<JoinDotsAssetData>(parent);
        JoinDotsAsset.Node.LocalPosition = Vector2.Zero;
        InstantiatedDots = JoinDotsAsset.DotsList.Dots;
    }

    /// <summary>
    /// Needs InstantiateObject to have run and at least one dot. The position is also stored in the
    /// marker, which returns there when let go.
    /// </summary>
    public void SetDotStartPosition()
    {
        var first = InstantiatedDots[0].Node.Position;
        dot.Node.Position = first;
        dot.SetLastPosition(first);
    }

    protected override void Created() => Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);
}
