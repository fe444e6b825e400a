/*
 * Checks the games in which a missing plus or minus is dragged into an equation. One test goes
 * through the equations as data; the other plays three drops and counts the wrong-action and
 * level-completed signals to tell a miss, a wrong answer and a right one apart.
 */
using Sprindle.Games.WordsPuzzles.Arithmetic;
using Sprindle.Scenes.Games.WordsPuzzles.Arithmetic;

namespace Sprindle.Tests.Games.WordsPuzzles;

public sealed class SignTests
{
    [Fact]
    public void Every_equation_takes_one_sign_and_none_adds_or_takes_away_nothing()
    {
        Assert.All(SignGames.Games.SelectMany(game => game.Equations), equation =>
        {
            // Dropping the "?" and "=" leaves the two operands and the result: "3 ? 2 = 5" gives
            // 3, 2, 5.
            var numbers = equation.Equation.Split(' ').Where(part => part is not "?" and not "=").Select(int.Parse).ToArray();
            Assert.NotEqual(0, numbers[1]);
            // Comparing two booleans for inequality demands that exactly one sign fits. For 3, 2,
            // 5 the sum is right and the difference, 1, is not.
            Assert.NotEqual(numbers[0] + numbers[1] == numbers[2], numbers[0] - numbers[1] == numbers[2]);
        });
    }

    [Fact]
    public void A_wrong_sign_shakes_the_box_and_flies_home_a_far_one_just_flies_home_and_the_right_one_glides_in()
    {
        using var app = Player.InGame("Which Sign to 5");
        var (wrongs, rights) = (0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => wrongs++);
        Signals.Get<LevelCompletedSignal>().AddListener(() => rights++);
        app.WaitUntil(() => app.Heard.Contains("voice/signs/what"), seconds: 8);
        var wrong = app.Find<EquationChecker>(card => !card.IsRight);
        var home = wrong.Node.Position;

        app.Drag(wrong, onto: (300, 300));
        app.Wait(1.2);
        // Dropped away from the box, the card counts as neither wrong nor right; it just has to be
        // home again after the wait.
        Assert.Equal((0, 0, home, true), (wrongs, rights, wrong.Node.Position, wrong.IsAtHome));

        app.Drag(wrong, onto: wrong.Box!);
        app.Wait(1.2);
        Assert.Equal((1, 0, home, true), (wrongs, rights, wrong.Node.Position, wrong.IsAtHome));

        var right = app.Find<EquationChecker>(card => card.IsRight);
        app.Drag(right, onto: right.Box!);
        app.Wait(0.6);
        // The wrong count stays at 1 from the earlier drop, so the right card has raised only its
        // own counter.
        Assert.Equal((1, 1), (wrongs, rights));
        Assert.True(Vector2.Distance(right.Box!.Position, right.Node.Position) < 0.01f);
        Assert.False(right.IsAtHome);
    }
}
