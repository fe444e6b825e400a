/*
 * Turns the sticker table into a catalogue of models and registers an animated asset for each name
 * in the Lively table. Both sides meet only through AnimationId: Model puts that name in a
 * reference, and Animations registers the asset under it. The asset's template calls Animated,
 * which loops one of the motion methods on the picture. Each motion ends in the pose it began
 * with, so a new pass starts without a jump.
 */
using Sprindle.Children.Stickers;
using Sprindle.LearningPath.Prize;

namespace Sprindle.Scenes.Children;

/// <summary>The stickers of assets/series/stickers.tsv, and how the lively ones move.</summary>
public static class StickerCatalogue
{
    private const float Seconds = 1.8f;

    /// <summary>
    /// Model reads this table to decide whether a sticker gets an animation, and Animations to make
    /// the assets. A name listed under two motions would register two assets with one name.
    /// </summary>
    private static readonly (Func<Motion, Node, Motion> Move, string[] Stickers)[] Lively =
    [
        (Hop, ["frog", "rabbit", "kangaroo", "ball", "chick", "monkey"]),
        (Swim, ["fish", "whale", "turtle", "boat", "seal"]),
        (Flutter, ["butterfly", "bee", "bug"]),
        (Waddle, ["penguin", "crab", "robot", "duck", "snowman"]),
        (Spin, ["star", "sun", "dolphin", "starfish"]),
        (Float, ["ghost", "balloon", "jellyfish", "rocket", "kite", "helicopter"]),
        (Beat, ["heart", "drum", "pumpkin"]),
    ];

    /// <summary>
    /// The picture's name, which an animated asset also lists among its needs.
    /// </summary>
    public static string Id(string name) => $"stickers/{name}";

    /// <summary>The line that names a sticker as a child would: "A rocket!".</summary>
    public static string Said(string id) => $"stickers/name-{id[(id.LastIndexOf('/') + 1)..]}";

    [Asset(StickersConfig.AssetName)]
    private static StickersConfig Catalogue() => new([.. Content.Table("series/stickers").Select(row => Model(row[0]))]);

    [Asset]
    private static IEnumerable<Asset> Animations() =>
        from kind in Lively
        from name in kind.Stickers
        select new Asset(AnimationId(name), () => new Template(() => Animated(name, kind.Move))) { Needs = [Id(name)] };

    /// <summary>
    /// A name outside Lively gets null in place of an animation reference.
    /// </summary>
    private static StickerModel Model(string name) =>
        new(Id(name), Lively.Any(kind => kind.Stickers.Contains(name)) ? new AssetReference(AnimationId(name)) : null);

    private static string AnimationId(string name) => $"Animated Sticker {name}";

    /// <summary>Fills its parent, and reports the end of every pass.</summary>
    private static Node Animated(string name, Func<Motion, Node, Motion> move) => new Node(AnimationId(name)).Stretched().With(
        Kit.Picture(Id(name), 0).Stretched().As(out var picture),
        new AnimatedStickerDisabler().As(out var disabler),
        new Animator(move(new(Seconds, loops: true), picture).At(Seconds - 0.05f, disabler.EndTheAnimation)));

    /// <summary>
    /// The two lists match value by value: the squash to 0.85 goes with the dip to -20, and the
    /// stretch to 1.08 with the top at 70.
    /// </summary>
    private static Motion Hop(Motion motion, Node node) =>
        motion.MoveY(node, 0, -20, 70, 0, -20, 70, 0, 0).ScaleY(node, 1, 0.85f, 1.08f, 0.92f, 0.85f, 1.08f, 0.92f, 1);

    private static Motion Swim(Motion motion, Node node) =>
        motion.MoveX(node, 0, -70, 0, 70, 0).MoveY(node, 0, 20, -20, 20, -20, 0).Turn(node, 0, -12, 10, -10, 12, 0);

    private static Motion Flutter(Motion motion, Node node) =>
        motion.MoveY(node, 0, 50, 10, 40, 0).ScaleX(node, 1, 0.7f, 1, 0.7f, 1, 0.7f, 1, 0.7f, 1, 0.7f, 1);

    private static Motion Waddle(Motion motion, Node node) =>
        motion.MoveX(node, 0, -50, 0, 50, 0).Turn(node, 0, 12, -12, 12, -12, 12, -12, 0);

    /// <summary>
    /// It winds back to -20, overshoots to 375, settles at 360 and holds there until the pass ends.
    /// As 360 looks the same as 0, the restart does not show.
    /// </summary>
    private static Motion Spin(Motion motion, Node node) =>
        motion.Turn(node, (0, 0), (0.3f, -20), (1.3f, 375), (1.6f, 360), (Seconds, 360)).Scale(node, 1, 0.85f, 1.1f, 1);

    private static Motion Float(Motion motion, Node node) => motion.MoveY(node, 0, 55, 20, 55, 0).Turn(node, 0, 8, -8, 0);

    private static Motion Beat(Motion motion, Node node) => motion.Scale(node, 1, 1.15f, 0.96f, 1.15f, 1, 1.15f, 0.96f, 1.15f, 1);
}
