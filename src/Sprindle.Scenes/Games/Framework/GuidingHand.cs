using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Scenes.Games.Framework;

/// <summary>A hand that comes when the child has not touched the screen for a while, and goes at the next touch.</summary>
public abstract class GuidingHand : TutorialShower
{
    protected GuidingHand(Node hand) : base(hand) => TutorialDelay = 4;

    public static Node Build(Func<Node, GuidingHand> guide) => new("Tutorial") { Tutorials.Hand().As(out var hand), guide(hand) };

    protected override void Update()
    {
        if (Pointer.Current.IsDown)
            HideTutorial();
        else if (Pointer.Current.WentUp)
            WaitTutorial();
    }

    protected void ShowDrag(Vector2 from, Vector2 to)
    {
        StartPosition = from;
        Move(to);
    }
}
