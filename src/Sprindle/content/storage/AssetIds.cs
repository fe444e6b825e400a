/*
 * Wrap two kinds of text id in distinct types, so the compiler keeps them apart.
 */
namespace Sprindle.AssetsManagement.Data;

public sealed record AssetGuid(string ID);

public sealed record AssetReferenceID(string ID);
