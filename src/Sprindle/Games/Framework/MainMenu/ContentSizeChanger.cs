namespace Sprindle.Games.Framework.MainMenu;

/// <summary>Closes the gap of an empty continue section, and tightens the menu's content on a very wide screen.</summary>
/// <param name="movedItems">The sections below <paramref name="hiddenItem"/>, the continue section.</param>
public sealed class ContentSizeChanger(IReadOnlyList<Node> items, Node hiddenItem, IReadOnlyList<Node> movedItems) : Component
{
    private const float WideAspect = 2.1f;

    private bool _isScreenShort;

    /// <summary>Of the continue section.</summary>
    public float Height { get; init; } = 696;

    public float HeightOnShortScreen { get; init; } = 649;

    /// <summary>How much nearer to the one above each section comes on a very wide screen.</summary>
    public float ShortHeight { get; init; } = 35;

    protected override void Enabled() => Listen<EmptyContinueGamesSignal>(CloseGap);

    protected override void Started()
    {
        _isScreenShort = Camera.Aspect > WideAspect;
        if (!_isScreenShort)
            return;

        foreach (var (index, item) in items.Index())
            Raise(item, ShortHeight * index);
        Shorten(ShortHeight * (items.Count - 1));
    }

    private static void Raise(Node item, float distance) => item.LocalPosition += new Vector2(0, distance);

    private void CloseGap()
    {
        var height = _isScreenShort ? HeightOnShortScreen : Height;
        hiddenItem.IsActive = false;
        foreach (var item in movedItems)
            Raise(item, height);
        Shorten(height);
    }

    private void Shorten(float distance) => Node.Size -= new Vector2(0, distance);
}

/// <summary>The child has played nothing yet, so the menu has no row of games to continue.</summary>
public sealed class EmptyContinueGamesSignal : Signal;
