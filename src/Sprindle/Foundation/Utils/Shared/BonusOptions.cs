/*
 * Fixes the learning path's amounts as compile-time constants, which calling assemblies copy when
 * they are built.
 */
namespace Sprindle.Foundation.Utils.Shared;

/// <summary>What the learning path pays.</summary>
public static class BonusOptions
{
    public const int GameCurrencyBonusOnPrizeLevel = 20;
    public const int GameCurrencyBonusForEachGame = 10;
    public const int AmountOfStickerForSelection = 5;
}
