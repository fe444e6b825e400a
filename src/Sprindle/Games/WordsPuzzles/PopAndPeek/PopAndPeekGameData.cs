/*
 * Passes its container asset to the base class, adding nothing else.
 */
namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

public sealed class PopAndPeekGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);
