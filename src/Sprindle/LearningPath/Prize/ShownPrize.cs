using Sprindle.Children.Balance;
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Prize;

/// <summary>
/// The prize level that the hero stands on. It pays once, and is passed only when it is the child's next level.
/// </summary>
public readonly record struct ShownPrize(LocationType Location, int LevelIndex)
{
    public static ShownPrize Current =>
        new(LocationExtension.GetCurrentSessionLocation(), LocationExtension.GetCurrentLevelIndex() ?? 0);

    public bool IsWon => LocationStickerRepositoryFactory.GetInstance().Contains(Location, LevelIndex);

    public void Win(string stickerID)
    {
        if (!IsWon)
        {
            LocationStickerRepositoryFactory.GetInstance().Save(stickerID, Location, LevelIndex);
            CurrencyBalanceTraderFactory.GetInstance().TopUp(BonusOptions.GameCurrencyBonusOnPrizeLevel);
        }

        PassIfNext();
    }

    public void PassIfNext()
    {
        var level = LocationLevelsGetterFactory.GetInstance().GetLevels(Location).GetLevels().ElementAtOrDefault(LevelIndex);
        if (level?.LevelType == LevelType.Prize && LevelPassedChecker.IsNext(LevelIndex))
            level.PassLevel();
    }
}
