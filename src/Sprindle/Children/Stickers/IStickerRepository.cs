namespace Sprindle.Children.Stickers;

public interface IStickerRepository
{
    /// <summary>Every sticker the current child has won, at any child level. One won twice is listed twice.</summary>
    IReadOnlyList<string> GetWonStickers();
}
