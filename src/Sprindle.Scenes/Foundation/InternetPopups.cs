/*
 * Builds two dialogs, one for a connection that is off and one for metered data, and wires their
 * buttons to the popup components. The handler receives both components and sits on the root,
 * which stays active while the dialogs and their dims start inactive.
 */
using Sprindle.Foundation.Http;

namespace Sprindle.Scenes.Foundation;

/// <summary>What a parent is asked when a download finds the connection off or metered.</summary>
internal static class InternetPopups
{
    public static Node Build()
    {
        var off = new InternetTurnedOffPopup(Kit.Dim().Inactive().As(out var offDim));
        var metered = new InternetViaMobileDataPopup(Kit.Dim().Inactive().As(out var meteredDim));
        // One layer above the ordinary popups. The metered dialog has no close button, so its
        // buttons offer only later or download.
        return new Node("Internet popups") { Layer = Rig.PopupLayer + 1 }.Stretched().With(
            new InternetPopupHandler(off, metered),
            offDim,
            meteredDim,
            Kit.Dialog(
                    "emoji/satellite-antenna", "internet/off",
                    Kit.DialogButton("internet/retry", Palette.Leaf).OnClick(off.TryAgain))
                .With(off, Kit.CloseButton(SoundType.None).OnClick(off.Hide))
                .Inactive(),
            Kit.Dialog(
                    "emoji/antenna-bars",
                    "internet/metered",
                    Kit.DialogButton("internet/later", Palette.Coral).OnClick(metered.DisagreeWithDownloadViaMobileData),
                    Kit.DialogButton("internet/download", Palette.Leaf).OnClick(metered.AgreeWithDownloadViaMobileData))
                .With(metered)
                .Inactive());
    }
}
