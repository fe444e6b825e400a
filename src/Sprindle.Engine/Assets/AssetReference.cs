namespace Sprindle.Engine.Assets;

/// <summary>Names an asset, baked or written in code, without loading it. A string converts to one.</summary>
public sealed class AssetReference(string id)
{
    public string Id => id;

    public bool IsValid => !string.IsNullOrEmpty(id);

    public static implicit operator AssetReference(string id) => new(id);

    public override string ToString() => id;
}
