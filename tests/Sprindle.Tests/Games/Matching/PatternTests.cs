/*
 * Checks the games in which a row of pictures ends in a gap and the child drags in the picture
 * that continues it. The content tests read the lines from the catalogue and work out the
 * repeating unit themselves. The play tests go through four lines, calling OpenGap before they
 * drag, because the gap and the answers are not ready at once. PatternPictures turns pictures into
 * their index within the line, so that patterns can be compared as numbers.
 */
using Sprindle.Games.Matching.Patterns;

namespace Sprindle.Tests.Games.Matching;

public class PatternTests
{
    public static TheoryData<string> Games =>
    [
        "Farm Patterns", "Fruit Patterns", "Toy Patterns", "Sea Patterns", "Vehicle Patterns", "Wild Patterns",
        "Sweet Patterns", "Bug Patterns",
    ];

    [Theory, MemberData(nameof(Games))]
    public void Each_gap_has_one_continuation_and_the_answer_is_not_always_the_units_first_picture(string game)
    {
        using var app = Player.Bare();
        var lines = Catalogue.Get(game).Content!().Get<PatternsGroupContainer>().Patterns;
        HashSet<int> answers = [];

        Assert.All(lines, line =>
        {
            var shown = line.GetPatternList().ConvertAll(picture => picture.Patterns(line));
            // Finds the shortest period that explains the whole row: 0 1 1 0 1 1 gives 3. The
            // row's full length always fits, so First always finds a result.
            var unit = Enumerable.Range(1, shown.Count).First(period =>
                shown.Index().All(picture => picture.Item == shown[picture.Index % period]));
            // The unit must be shown at least twice in full, or the child could not tell that it
            // repeats.
            Assert.InRange(shown.Count, 2 * unit, PatternsInstantiater.MostPictures);
            // The gap follows the last picture shown, so its place in the unit is the count modulo
            // the unit. For 0 1 0 1 0 the unit is 2, and 5 % 2 = 1 asks for picture 1.
            Assert.Equal(line.Patterns[shown[shown.Count % unit]].PatternType, Assert.Single(line.EmptyPatterns));
            Assert.Equal(line.Patterns.Count, line.Patterns.Select(picture => picture.PatternObject).Distinct().Count());
            answers.Add(shown.Count % unit);
        });
        // A remainder of 0 means that the gap takes the unit's first picture. Two different
        // remainders among the game's lines rule out that simple guess.
        Assert.True(answers.Count > 1, "The gap always takes the unit's first picture.");
    }

    [Fact]
    public void Only_capitals_A_to_D_stand_for_pictures()
    {
        using var app = Player.Bare();
        PatternDataClass first = new(NumberType.First, new(() => new("a"))), second = new(NumberType.Second, new(() => new("b")));

        // The small b and the spaces add nothing to the list, so four letters give only three
        // pictures.
        Assert.Equal([first, first, second], new PatternsContainer("A A b B", [], [first, second]).GetPatternList());
    }

    [Fact]
    public void A_wrong_picture_shakes_the_gap_a_right_one_stays_put_and_the_last_line_ends_the_game()
    {
        using var app = Player.InGame("Farm Patterns", seed: 3);
        var (mistakes, lines) = (0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelEndSignal>().AddListener(() => lines++);

        for (var line = 1; line <= 4; line++)
        {
            var gap = OpenGap(app);
            var wrong = app.Find<PatternItemChecker>(answer => answer.PatternType != gap.PatternType);
            var right = app.Find<PatternItemChecker>(answer => answer.PatternType == gap.PatternType);
            var home = wrong.Node.Position;

            app.Drag(wrong, onto: (960, 980));
            app.Wait(1);
            // A drop away from the gap is not a mistake, so the count still stands at the number
            // of earlier lines and the picture is back in its place.
            Assert.Equal((line - 1, home), (mistakes, wrong.Node.Position));
            app.Drag(wrong, onto: gap);
            app.Wait(1);
            Assert.Equal(line, mistakes);
            Assert.True(Vector2.Distance(home, wrong.Node.Position) < 0.01f);

            app.Drag(right, onto: gap);
            app.Wait(0.6);
            var placed = right.Node.Position;
            // Once the right picture lands, the wrong one must be gone. The placed picture is then
            // pulled again to show that it no longer moves.
            Assert.Equal([right], app.FindAll<PatternItemChecker>());
            app.Drag(right, onto: (960, 980));
            app.Wait(0.6);
            Assert.Equal(placed, right.Node.Position);
            app.WaitUntil(() => lines == line, seconds: 6);
            app.Wait(0.2);
        }

        Assert.True(app.GameHasEnded);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_answers_of_every_line_lie_side_by_side_from_the_moment_they_show(int seed)
    {
        using var app = Player.InGame("Farm Patterns", seed);
        var lines = 0;
        Signals.Get<LevelEndSignal>().AddListener(() => lines++);
        for (var line = 1; line <= 4; line++)
        {
            app.WaitUntil(() => app.FindAll<PatternItemChecker>().Count == 2, seconds: 10);
            // The areas are taken as soon as both answers exist, before OpenGap waits, so answers
            // that start on top of each other and move apart later are still caught.
            var answers = app.FindAll<PatternItemChecker>().Select(answer => answer.Node.WorldRect).ToList();
            Assert.False(answers[0].Overlaps(answers[1]), $"line {line}: both answers lie at {answers[0].Center}");
            OpenGap(app);
            app.Solve(moves: 1);
            app.WaitUntil(() => lines == line, seconds: 6);
        }
    }

    private static PatternEmptyItemContainer OpenGap(Player app)
    {
        // An enabled collider means that the gap can take a drop. The count of two makes sure that
        // both answers of the line are present as well.
        app.WaitUntil(() => app.Has<PatternEmptyItemContainer>(gap => gap.Node.Get<BoxCollider>().IsEnabled)
            && app.FindAll<PatternItemChecker>().Count == 2, seconds: 10);
        app.Wait(0.3);
        return app.Find<PatternEmptyItemContainer>();
    }
}

internal static class PatternPictures
{
    /// <summary>Which of the line's pictures it is.</summary>
    public static int Patterns(this PatternDataClass picture, PatternsContainer line) =>
        line.Patterns.ToList().IndexOf(picture);
}
