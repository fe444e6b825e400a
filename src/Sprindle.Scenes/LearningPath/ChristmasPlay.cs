/*
 * Builds a looping scene out of four nodes that are joined by callbacks. The present's motion
 * calls SendEventToThrow, the children's toss motions call their own throw methods, and the ribbon
 * is constructed from both children's event objects. The times in the separate motions are tuned
 * to each other, so a change to one usually means changing the rest.
 */
using Sprindle.LearningPath.Decorations;
using Sprindle.Scenes.Characters;

namespace Sprindle.Scenes.LearningPath;

/// <summary>
/// A present springs open, and a boy and a girl toss its ribbon to each other. The origin is the ground between them.
/// </summary>
public static class ChristmasPlay
{
    /// <summary>
    /// Opening is both handed to PresentAnimator and used as the state's name, so the two stay
    /// equal.
    /// </summary>
    private const string Rest = "rest", Opening = "present_open";
    /// <summary>
    /// Distance of each child from the middle; the ribbon's flight is computed from it too.
    /// </summary>
    private const float Reach = 130;

    public static Node Build()
    {
        // Made first because both children's event objects take it, and the same instance must go
        // into the present's node.
        var present = new PresentAnimator(Opening, isThisPresentToThrow: true);
        var (boy, girl) = (new BoyAnimationEvents(present), new GirlAnimationEvents(present));
        return new("Christmas play")
        {
            Child("boy", BoyAnimationEvents.State, throwsAt: 0.5f, boy.BoyThrowRibbon).With(boy).At(-Reach, 0),
            Child("girl", GirlAnimationEvents.State, throwsAt: 2.1f, girl.OnGirlBeginThrow).With(girl).At(Reach, 0).Scaled(-1, 1),
            Present(present),
            Streamer().With(new Ribbon(boy, girl)),
        };
    }

    private static Node Present(PresentAnimator present)
    {
        var (box, lid) = (Sheet.Layer("path/present", "box"), Sheet.Layer("path/present", "lid"));
        var whole = new Node("Whole") { box, lid }.At(0, 44);
        // The box wobbles from 1 to 1.6 seconds, then the lid flies up by 1.9, when the throw is
        // announced. If both tosses start then, the girl lets go at 1.9 + 2.1 = 4, and her 1.6
        // second flight ends at 5.6, just as the lid starts to close.
        var opening = new Motion(8, loops: true)
            .Turn(whole, (0, 0), (1, 0), (1.15f, 8), (1.3f, -8), (1.45f, 8), (1.6f, 0))
            .MoveY(lid, (0, 0), (1.6f, 0), (1.9f, 56), (5.6f, 46), (6, 0))
            .Turn(lid, (0, 0), (1.6f, 0), (1.9f, 20), (5.6f, 12), (6, 0))
            .At(1.9f, present.SendEventToThrow);
        return new("Present") { Kit.Shadow(100), whole, new Animator().State(Opening, opening), present };
    }

    private static Node Child(string name, string state, float throwsAt, Action letGo)
    {
        var drawing = $"path/{name}";
        // The shoulder is moved to (24, -8) and the arm back by the same amount, so the arm looks
        // unmoved but turns about the shoulder.
        var arm = new Node("Shoulder") { Sheet.Layer(drawing, "arm").Set(part => part.AnchoredPosition -= new Vector2(24, -8)) }
            .At(24, -8);
        var whole = new Node("Whole") { arm, Sheet.Layer(drawing, "body") }.At(0, 96);
        // Keys are set relative to the release, which falls within the forward swing from -25 to
        // 110. A throwsAt under 0.4 would put a key before zero.
        var toss = new Motion(throwsAt + 0.7f)
            .Turn(arm, (0, 0), (throwsAt - 0.4f, 0), (throwsAt - 0.15f, -25), (throwsAt + 0.1f, 110), (throwsAt + 0.7f, 0))
            .MoveY(whole, (0, 0), (throwsAt - 0.15f, 0), (throwsAt + 0.1f, 22), (throwsAt + 0.35f, 0))
            .At(throwsAt, letGo);
        var animator = new Animator().State(Rest, new Motion(2.4f, loops: true).Turn(whole, -2, 2, -2)).State(state, toss);
        return new(name) { Kit.Shadow(100), whole, animator.Transition(state, Rest) };
    }

    private static Node Streamer()
    {
        var bow = Kit.Picture("emoji/ribbon", 64);
        // No cross-fade, so the ribbon switches between hidden and flying at once. Only the girl's
        // throw leads back to Rest; she shrinks the ribbon to nothing between 1.2 and 1.6 first.
        var animator = new Animator { CrossFade = 0 }
            .State(Rest, new Motion(1, loops: true).Hide(bow))
            .State(Ribbon.BoyThrow, Flight(1))
            .State(Ribbon.GirlThrow, Flight(-1).Scale(bow, (0, 1), (1.2f, 1), (1.6f, 0)))
            .Transition(Ribbon.GirlThrow, Rest);
        return new Node("Ribbon") { bow, animator }.At(0, 80);

        // With way 1 the ribbon goes from -80 to 80, and with -1 back again, spinning the other
        // way. It lands at 1.2 and the last 0.4 seconds are a hold.
        Motion Flight(int way) => new Motion(1.6f).Show(bow)
            .MoveX(bow, (0, way * (50 - Reach)), (1.2f, way * (Reach - 50)))
            .MoveY(bow, (0, 0), (0.6f, 170), (1.2f, 0))
            .Turn(bow, (0, 0), (1.2f, -360 * way));
    }
}
