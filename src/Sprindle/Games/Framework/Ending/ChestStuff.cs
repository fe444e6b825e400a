namespace Sprindle.Games.Framework.Ending;

/// <summary>The events of the chest's animation. Without the first, the sweets stay in and nothing is counted.</summary>
public static class ChestStuff
{
    public static void OnChestStuffBlowedUp() => Signals.Get<OnChestStuffBlowedUpSignal>().Dispatch();

    public static void OnChestStuffBlowedDown() => Signals.Get<OnChestStuffBlowedDownSignal>().Dispatch();
}
