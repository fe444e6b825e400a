namespace Sprindle.Coloring.Tools.ScrollPanel;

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

/// <summary>Keeps a decoration level with an entry of a palette as it scrolls.</summary>
public sealed class LockMovement(Node attachItemContent) : Component
{
    protected override void LateUpdate() => Node.Position = attachItemContent.Position;
}
