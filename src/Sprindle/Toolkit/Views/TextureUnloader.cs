namespace Sprindle.Toolkit.Views;

/// <summary>Frees large pictures as soon as its node goes, without waiting for the scene to end.</summary>
public sealed class TextureUnloader(params IReadOnlyList<Sprite> textures) : Component
{
    protected override void Destroyed()
    {
        foreach (var texture in textures)
            Sprites.Unload(texture);
    }
}
