namespace Sprindle.Games.Matching.Sorting;

/// <summary>
/// The data of the sorting games that have a scene of their own: big and small, sort into groups and put in order. Which it
/// is follows from the container in its content and the scene that opens it.
/// </summary>
public sealed class BigAndSmallGameData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);
