/*
 * Gives two kinds of id string separate types, so they cannot be interchanged.
 */
namespace Sprindle.Assets.Storage;

public sealed record AssetGuid(string ID);

public sealed record AssetReferenceID(string ID);
