namespace Sprindle.Minigames.Coloring.Tools;

/// <summary>What an entry of a palette gives the brush.</summary>
public sealed class PropertyContainer : Component
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The pattern that the brush lays.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>The picture of the stars that end a stroke.</summary>
    public Sprite? Texture2D { get; init; }

    /// <summary>Shown on the brush's button.</summary>
    public Sprite? Sprite { get; init; }
}

/// <summary>A tap on an entry chooses it.</summary>
public sealed class PropertyClickHandler(CustomScrollRect scroll) : Component
{
    protected override void Enabled() => Listen(Node.Get<Button>(), Choose);

    private void Choose() => scroll.LerpByContentItemId(Node.SiblingIndex, announce: true);
}

/// <summary>
/// Keeps a decoration in step with a palette's column as it scrolls: it starts on an entry, and moves up and down as the column
/// does, keeping its own x.
/// </summary>
/// <param name="content">The column.</param>
/// <param name="attachItemContent">The entry that it starts on.</param>
public sealed class LockMovement(Node content, Node attachItemContent) : Component
{
    private float _currentContentPositionY, _currentItemPlaceY;
    private bool _isPlaced;

    protected override void Started() => StartRoutine(PlaceOnceLaidOut());

    protected override void LateUpdate()
    {
        if (!_isPlaced)
            return;

        if (content.Position.Y is var y && y != _currentContentPositionY)
        {
            Node.Y += y - _currentContentPositionY;
            _currentContentPositionY = y;
        }

        // An endless column takes an entry that scrolls out at one end round to the other, and the decoration goes with it.
        if (attachItemContent.LocalPosition.Y is var place && place != _currentItemPlaceY)
        {
            Node.Y += content.ToWorld(new(0, place)).Y - content.ToWorld(new(0, _currentItemPlaceY)).Y;
            _currentItemPlaceY = place;
        }
    }

    private IEnumerable<Wait> PlaceOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        Node.Position = attachItemContent.Position;
        (_currentContentPositionY, _currentItemPlaceY, _isPlaced) =
            (content.Position.Y, attachItemContent.LocalPosition.Y, true);
    }
}
