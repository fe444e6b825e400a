using Sprindle.Children.Stickers;
using Sprindle.Scenes.Toolkit.Audio;

namespace Sprindle.Scenes.Children;

/// <summary>Says what the sticker on its node's button is, at every tap, for a child who taps a picture to hear it named.</summary>
public sealed class NamesTheSticker(Func<IStickerID?> sticker) : Component
{
    protected override void Enabled() => Listen(Node.Get<Button>(), () =>
    {
        if (sticker() is { } tapped)
            Say.Now(StickerCatalogue.Said(tapped.ID));
    });
}
