/*
 * Gives the clothing shop's item buttons two signals, one for putting a product on and one for
 * taking it off.
 */
using Sprindle.HeroClothing;

namespace Sprindle.Games.MiniGames.ClothingShop;

public enum PoseType { None = 0, Levitation = 1, Idle = 2, Location = 3 }

/// <summary>What any item button of the clothing shop announces.</summary>
public static class WearingButton
{
    public static Signal<ClothingProductModel> WearThisCloth => Signals.Get<PutOn>();

    public static Signal<ClothingProductModel> RemoveThisCloth => Signals.Get<TakenOff>();

    /// <summary>
    /// Signals are fetched by type, so each announcement needs its own class to keep its listeners
    /// apart.
    /// </summary>
    private sealed class PutOn : Signal<ClothingProductModel>;

    private sealed class TakenOff : Signal<ClothingProductModel>;
}
