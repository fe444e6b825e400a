/*
 * Gives access to the won stickers for callers that only read them.
 */
namespace Sprindle.Children.Stickers;

public static class StickerRepositoryFactory
{
    public static IStickerRepository GetInstance() => ChildrenStickerRepositoryFactory.GetInstance();
}
