namespace Sprindle.Games.Framework.Ending;

/// <summary>The chest has burst open.</summary>
public sealed class OnChestStuffBlowedUpSignal : Signal;

/// <summary>The chest has come to rest again.</summary>
public sealed class OnChestStuffBlowedDownSignal : Signal;
