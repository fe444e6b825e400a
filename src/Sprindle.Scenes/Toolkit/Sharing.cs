/*
 * Equips a node for sharing and builds the card that shows what is shared. WithSharing loads its
 * StoreLinkConfig by the same asset name that marks StoreLink. Card lays out the overlay, then
 * hands its labels and preview image to a ShareCard, whose methods the buttons call.
 */
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Toolkit.Media;

namespace Sprindle.Scenes.Toolkit;

public static class Sharing
{
    /// <summary>Gives a node a <see cref="NativeShareWrapper"/> that stamps screenshots with the app's icon.</summary>
    public static Node WithSharing(this Node node, out NativeShareWrapper sharing)
    {
        // One watermarker instance goes both on the node and into the wrapper.
        var watermarker = new TextureWatermarker(Sprites.Get("app/icon"));
        return node.With(watermarker, sharing = new(Config.Load<StoreLinkConfig>(StoreLinkConfig.AssetName), watermarker)
        {
            Text = Localization.Text("share/text"),
        });
    }

    [Asset(StoreLinkConfig.AssetName)]
    private static StoreLinkConfig StoreLink() => new(Constants.applicationLink);

    [Asset(ShareCard.AssetName)]
    private static Template<ShareCard> Card() => new(() =>
    {
        var root = new Node("Share card")
        {
            new Canvas(),
            Kit.Dim(),
            Kit.Card(1500, 860).With(
                new PopIn(),
                Kit.Text("", 72).Sized(1300, 100).At(0, 340).Having(out Label title),
                Kit.Patch(620, 380, Palette.Peach).At(-380, 70).With(
                    Kit.Picture("app/icon", 0).Stretched(24).Having(out Image preview)),
                Plain(44, Anchor.Left).Sized(700, 380).At(340, 70).Having(out Label message),
                Plain(32, Anchor.Center).Sized(1380, 120).At(0, -195).Having(out Label place),
                Kit.TextButton("share/copy", Palette.Sky).At(-240, -325).As(out var copy),
                Kit.TextButton("share/done", Palette.Leaf).At(240, -325).As(out var done),
                Kit.CloseButton().As(out var close)),
        };
        var card = new ShareCard(title, preview, message, place);
        // Click handlers run in the order they were added, so the button says "copied" only after
        // CopyWords has returned; if that throws, the text stays as it was.
        copy.OnClick(card.CopyWords).OnClick(() => copy.FindBelow<Label>()!.Text = Localization.Text("share/copied"));
        done.OnClick(card.Close);
        close.OnClick(card.Close);
        return root.With(card).Set(node => node.Layer = Rig.OverlayLayer);
    });

    /// <summary>
    /// Turns tag reading off for the message and place labels. Get finds the Label because Kit.Text
    /// puts it on the node itself.
    /// </summary>
    private static Node Plain(float fontSize, Vector2 alignment) =>
        Kit.Text("", fontSize, alignment: alignment).Set(node => node.Get<Label>().ReadsTags = false);
}
