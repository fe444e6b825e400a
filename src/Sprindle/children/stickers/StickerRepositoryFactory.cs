/*
 * Gives callers the sticker repository that ChildrenStickerRepositoryFactory supplies, seen only
 * through its interface.
 */
using Sprindle.BonusSystem.Sticker.Repository.Interfaces;
using Sprindle.LearningPath.Location.Sticker.Repository;

namespace Sprindle.BonusSystem.Sticker.Repository;

public static class StickerRepositoryFactory
{
    public static IStickerRepository GetInstance() => ChildrenStickerRepositoryFactory.GetInstance();
}
