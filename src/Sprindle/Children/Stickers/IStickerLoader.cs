using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Children.Stickers;

/// <summary>Loads stickers, and releases them when the lifetime ends.</summary>
public interface IStickerLoader
{
    /// <summary>In the order given. An id that has left the catalogue is logged and skipped.</summary>
    Task<ISticker[]> LoadAsync(IEnumerable<string> stickerIDs, OuterLifetime outerLifetime);

    Task<ISticker> LoadAsync(string stickerID, OuterLifetime outerLifetime);
}
