/*
 * Plays a round of the alligator game with two bad drops and a good one, counting mistakes and
 * ended rounds through signals. The same sign is followed throughout, because it has to return to
 * its first place both after a mistake and after the round it won.
 */
using Sprindle.Games.Matching.Variants.Alligator;

namespace Sprindle.Tests.Games.Matching;

public class AlligatorTests
{
    [Fact]
    public void The_sign_that_opens_to_the_larger_number_counts_only_near_the_middle_and_goes_home_for_the_next_round()
    {
        using var app = Player.InGame("Alligator to 20", seed: 5);
        var (mistakes, rounds) = (0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelEndSignal>().AddListener(() => rounds++);
        app.Wait(1);
        var values = app.Find<ValueInstantiater>();
        var right = app.Find<SignChecker>(sign => sign.IsTrueSign());
        var wrong = app.Find<SignChecker>(sign => !sign.IsTrueSign());
        var home = right.Node.Position;

        Assert.Equal(values.Left > values.Right ? SignsType.Large : SignsType.Small, right.Sign);
        app.Drag(wrong, onto: wrong.Center);
        app.Wait(1);
        // The right sign two units above the centre counts as a mistake too, the second after the
        // wrong sign.
        app.Drag(right, onto: right.Center.Position + new Vector2(0, 2));
        app.Wait(1);
        Assert.Equal(2, mistakes);
        Assert.True(Vector2.Distance(home, right.Node.Position) < 0.01f);

        app.Drag(right, onto: right.Center);
        app.WaitUntil(() => rounds == 1, seconds: 6);
        app.Wait(1);
        Assert.Equal(2, mistakes);
        Assert.True(Vector2.Distance(home, right.Node.Position) < 0.01f, "The sign stays where it was placed.");
        // Lying at home is not enough: the sign must take the pointer again to be dragged in the
        // next round.
        Assert.True(right.Node.Get<Group>().CatchesPointer);
    }
}
