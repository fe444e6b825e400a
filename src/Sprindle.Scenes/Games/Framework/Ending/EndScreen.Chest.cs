/*
 * Builds the reward's moving parts: the chest, its sweets, the prize card, the fence and the
 * magnet. Reward hands the chest, sweets, fence and blast to RewardAnimationPlayer, and they start
 * inactive or disabled. The chest's own motion shakes it, opens it at BurstAt and reports both the
 * burst and its end through ChestStuff. The blast pushes with a positive force, and the magnet at
 * the counter pulls with a negative one.
 */
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Games.Framework.Ending;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Toolkit;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Games.Framework.Ending;

// The sweets weigh nothing: a blast throws them up, the air stops them in a fan over the chest, and a magnet gathers them.
public static partial class EndScreen
{
    private const float ChestY = -220, BurstAt = 0.7f;

    /// <summary>
    /// Sweet goes round this list by index, so the seventh sweet is a toffee again.
    /// </summary>
    public static readonly string[] SweetKinds = ["toffee", "heart", "mint", "jelly_bean", "lollipop", "gumdrop"];

    private static Node Chest(out Node sweets, out PointEffector blast)
    {
        var (lid, openLid, treasure) = (Layer("lid"), Layer("lid-open").Inactive(), Layer("treasure").Inactive());
        // The sweets are added between these halves, behind the base and the closed lid but in
        // front of the open one.
        var (back, front) = (Standing("Back of chest", openLid), Standing("Front of chest", treasure, Layer("base"), lid));
        var stars = Effects.Stars(26).At(0, 20).Scaled(1.8f);
        var prize = Prize().At(0, -190).Inactive();
        sweets = new Node("Sweets").With(Enumerable.Range(0, BonusOptions.GameCurrencyBonusForEachGame).Select(Sweet)).Inactive();
        blast = new(62) { IsEnabled = false, Variation = 30 };

        // The motion does not loop: the lid opens at 0.7, and the end is reported at 1.3, its last
        // moment.
        var burst = new Motion(1.3f).At(BurstAt, Open).At(1.3f, ChestStuff.OnChestStuffBlowedDown);
        // Both halves take the same keys, or the chest would come apart. The shaking is over at
        // 0.65, just before the lid opens, and the width shrinks as the height grows.
        foreach (var half in (Node[])[back, front])
        {
            burst.Turn(half, (0.15f, 0), (0.25f, 5), (0.35f, -5), (0.45f, 6), (0.55f, -6), (0.65f, 0))
                .ScaleY(half, (0.45f, 1), (0.66f, 0.88f), (0.8f, 1.16f), (1, 0.96f), (1.2f, 1))
                .ScaleX(half, (0.45f, 1), (0.66f, 1.1f), (0.8f, 0.92f), (1, 1.03f), (1.2f, 1));
        }

        return new Node("Chest").At(0, ChestY).Inactive().With(
            new Animator(burst), Layer("shadow"), back, sweets, front, prize, stars,
            new Node("Blast") { new CircleCollider(300), blast }.At(0, -120));

        // The open chest and the prize are switched on before listeners hear of the burst.
        void Open()
        {
            (lid.IsActive, openLid.IsActive, treasure.IsActive, prize.IsActive) = (false, true, true, true);
            stars.Get<ParticleEmitter>().Play();
            ChestStuff.OnChestStuffBlowedUp();
        }

        static Node Layer(string name) => Sheet.Layer("props/chest", name);

        // Pivoted at the bottom and 500 high, a half reaches from -250 to 250 about the chest's
        // middle. Squashing it therefore leaves its foot on the ground.
        static Node Standing(string name, params ReadOnlySpan<Element?> layers) =>
            new Node(name).Sized(500).Pivoted(Anchor.Bottom).At(0, -250).With(layers);
    }

    /// <summary>They wait in two rows behind the closed chest.</summary>
    private static Node Sweet(int index) => new Node("Sweet").At((index - 4.5f) * 29, index % 2 == 0 ? -35 : 25).With(
        new CircleCollider(28) { IsSolid = true },
        new Body { GravityScale = 0, Drag = 5, Bounciness = 0.3f, Rolls = false },
        new SweetBehaviour(),
        Kit.Picture($"props/sweets/{SweetKinds[index % SweetKinds.Length]}", 124).With(new Sway(22, 0.9f + 0.07f * index)));

    private static Node Prize() => Kit.Card(300, 108, Palette.Pink, Box.Round).Named("Prize").With(
        Kit.Text("+", 84, Color.White).At(-100, 0),
        Kit.Text("", 84, Color.White).At(-26, 0).Having(out Label quantity),
        Kit.Disc(88, Palette.Cream).At(94, 0).With(Kit.Picture(Kit.Candy, 66)),
        new BonusQuantityDisplayer(quantity),
        new PopIn(0.15f));

    /// <summary>A roof that keeps the sweets from the counter until it is their turn.</summary>
    private static Node Fence() =>
        new Node("Fence") { new BoxCollider(Canvas.Width, 100) { IsSolid = true } }.At(0, CounterPlace.Y - 100).Inactive();

    /// <summary>
    /// The jar lies at the magnet's own middle, so sweets are drawn towards the area with the
    /// SweetsArea tag.
    /// </summary>
    private static Node Magnet(RewardAnimationPlayer player) => new("Magnet")
    {
        new CircleCollider(1200).As(out var reach),
        new PointEffector(-90).As(out var pull),
        new PointEffectorSwitcher(reach, pull, player),
        new Node("Jar") { new BoxCollider(300, 100) }.Tagged(SweetBehaviour.SweetsArea),
    };
}
