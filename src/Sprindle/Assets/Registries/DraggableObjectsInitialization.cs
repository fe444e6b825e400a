/*
 * Describes the configured draggable objects: an id with references to its sound and picture,
 * which are loaded elsewhere.
 */
namespace Sprindle.Assets.Registries;

public sealed record DraggableObjectCollectionInitialization(IReadOnlyList<DraggableObjectInitializationModel> DraggableObjects)
{
    public const string AssetName = "Draggable Objects";
}

public sealed record DraggableObjectInitializationModel(
    string DraggableObjectId, AssetReference SoundAsset, AssetReference PictureAsset)
{
    /// <summary>
    /// Only the id counts, so entries with different assets can be equal; GetHashCode must use the
    /// same field.
    /// </summary>
    public bool Equals(DraggableObjectInitializationModel? other) => DraggableObjectId == other?.DraggableObjectId;

    public override int GetHashCode() => DraggableObjectId.GetHashCode();
}
