/*
 * Hands the game's assets model to the shared container game data and adds nothing to it.
 */
using Sprindle.Games;

namespace Sprindle.SharedData.Scenes.Games.Bubble;

public sealed class PopAndPeekGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);
