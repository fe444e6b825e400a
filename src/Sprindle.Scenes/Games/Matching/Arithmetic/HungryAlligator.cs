/*
 * Animates the alligator of the take-away game. Build assembles body, jaw, mouth and voice, and
 * the component follows the loader: each load opens the jaw and crosses out the cookies in
 * TakenAway, and an ItemDropSignal sends those same cookies into the mouth and shuts it.
 * MealSeconds must outlast that animation, since the board uses it as its pause.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Arithmetic;
using Sprindle.Scenes.Characters;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Games.Matching.Arithmetic;

/// <summary>Crosses out the cookies that are taken away, and gobbles them once the child has told how many stay.</summary>
public sealed class HungryAlligator(QuestionLoader loader, Node jaw, Node mouth, AudioSource voice) : Component
{
    /// <summary>Long enough to see the cookies go, and those that stay.</summary>
    public const float MealSeconds = 0.9f;

    private const string Drawing = "props/hungry_alligator";
    private const float Shut = 27;

    /// <summary>
    /// The jaw node sits at this point and its drawing is shifted back by the same amount, so the
    /// picture stays in line with the body but turns about the hinge.
    /// </summary>
    private static readonly Vector2 Hinge = new(70, -30);

    public static Node Build(QuestionLoader loader) => new("Alligator")
    {
        Sheet.Layer(Drawing, "body"),
        new Node("Jaw") { new Node("Chewing") { new Sway(2, 1.6f), new Node("Head") { Sheet.Layer(Drawing, "jaw") }.At(-Hinge) } }
            .At(Hinge).As(out var jaw),
        new Node("Mouth").At(-20, -10).As(out var mouth),
        new AudioSource().As(out var voice),
        new HungryAlligator(loader, jaw, mouth, voice),
    };

    protected override void Started()
    {
        // The first call covers a question that was loaded before this component subscribed.
        CrossOut();
        Subscribe(() => loader.Loaded += CrossOut, () => loader.Loaded -= CrossOut);
    }

    protected override void Enabled() => Listen<ItemDropSignal>(Gobble);

    private void CrossOut()
    {
        jaw.RotateLocalTo(0, 0.25f);
        // The layout has to settle first, because the cross is sized from the cookie's width.
        Layout.SettleAll(Node.Parent!);
        foreach (var cookie in loader.TakenAway)
            cookie.Add(SumBoards.Cross(cookie.Size.X));
    }

    private void Gobble()
    {
        var cookies = loader.TakenAway.Reverse().ToList();
        foreach (var (index, cookie) in cookies.Index())
        {
            // Spreads the starts over less than 0.35 seconds: four cookies leave at 0, 0.0875,
            // 0.175 and 0.2625. The last lands before 0.7, and the jaw, starting at 0.62, is shut
            // at 0.72. With no cookies the loop is skipped, so nothing is divided by zero.
            var delay = 0.35f * index / cookies.Count;
            cookie.DestroyChildren();
            cookie.MoveTo(mouth.Position, 0.35f).Eased(Ease.InQuad).Delayed(delay);
            cookie.ScaleTo(0, 0.35f).Eased(Ease.InQuart).Delayed(delay);
        }

        jaw.RotateLocalTo(Shut, 0.1f).Delayed(0.62f).OnComplete(() => voice.PlayOneShot(Clips.Get("sounds/pop")));
    }
}
