/*
 * Drives animated figures through their animator and judges them by the sprite names of the images
 * below their node, which Shown reads afresh at each call. One test fires triggers and expects a
 * single run, then the same face as before. The other steps frame by frame and counts the
 * different mouths seen.
 */
using Sprindle.Scenes.Characters;

namespace Sprindle.Tests.Characters;

public class CastTests
{
    [Theory]
    [InlineData("Happy", 0, Figure.Happy)]
    [InlineData("Sad", 0, Figure.Sad)]
    [InlineData("Angry", 0, Figure.Angry)]
    [InlineData("Animation", 0, Figure.Wave)]
    [InlineData("Tap", 0, Figure.Wave)]
    [InlineData("Tap", 1, Figure.Giggle)]
    [InlineData("Tap", 2, Figure.Twirl)]
    public void A_reaction_plays_once_and_leaves_the_face_as_it_was(string trigger, int randomId, string state)
    {
        using var app = Player.Showing(() => new("Scene") { new Canvas(), Cast.Hero(CharacterType.Tiger, 400), Cast.Tumlo(400) });
        foreach (var figure in app.FindAll<Figure>())
        {
            figure.Animator.Reset();
            // The face to return to is recorded only once a sprite named exactly "eyes" is drawn,
            // as the last comparison needs the same names in the same order.
            app.WaitUntil(() => Shown(figure).Contains("eyes"));
            var (atRest, ends) = (Shown(figure), 0);
            figure.On(state, () => ends++);

            // RandomId has to be set before the trigger, because with Tap it decides the state: 0
            // gives Wave, 1 Giggle, 2 Twirl.
            figure.Animator.SetInt("RandomId", randomId);
            figure.Animator.SetTrigger(trigger);
            app.Wait(seconds: 0.8);
            Assert.Equal(state, figure.Animator.CurrentState);
            Assert.False(figure.Animator.HasTag("Idle"));
            Assert.NotEqual(atRest, Shown(figure));

            app.WaitUntil(() => figure.Animator.HasTag("Idle") && Shown(figure).SequenceEqual(atRest), seconds: 1);
            Assert.Equal(1, ends);
        }
    }

    [Fact]
    public void A_figure_moves_its_one_mouth_while_it_speaks_even_on_a_walk()
    {
        using var app = Player.Showing(() => new("Scene") { new Canvas(), Cast.Tumlo(400) });
        var (figure, isSpeaking) = (app.Find<Figure>(), true);
        figure.SpeaksWhile = () => isSpeaking;
        figure.Animator.SetBool("Movement", true);

        Assert.Equal(3, MouthsOverASecond());
        Assert.Equal(Figure.Walk, figure.Animator.CurrentState);

        isSpeaking = false;
        figure.Animator.SetBool("Movement", false);
        Assert.Equal(1, MouthsOverASecond());
        Assert.True(figure.Animator.HasTag("Idle"));

        // Assert.Single demands one mouth at every step, so a result of 3 means three pictures
        // taking turns, not three drawn together.
        int MouthsOverASecond() => Enumerable.Range(0, 60).Select(_ =>
        {
            app.Step();
            return Assert.Single(Shown(figure), name => name.StartsWith("mouth", StringComparison.Ordinal));
        }).Distinct().Count();
    }

    private static string[] Shown(Figure figure) => [.. figure.Node.FindAllBelow<Image>().Select(image => image.Sprite!.Name)];
}
