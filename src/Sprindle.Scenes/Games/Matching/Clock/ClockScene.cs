using Sprindle.Games.Matching.Clock;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Clock;

/// <summary>A clock whose hands the child turns to the time on the card, and a tick to say it is done.</summary>
public static class ClockScene
{
    public const float FaceSize = 660;

    // The hands tell of every turn with the complete signal; a complete button here would end the game at the first.
    [Scene(SceneType.ClockGame)]
    [Plays(GameType.ClockGame, SceneType.ClockGame, 5, 6, [MeasurementAndComparisonSkills, NumberConceptsAndRelations], Counting)]
    private static Node Build() => new GameFrame { SpeaksTask = false, HasOneVoice = true }.Screen(
        ClockFace.Build(FaceSize, turnable: true, out var clock).At(-240, 20),
        Kit.Card(420, 260).Named("Task").At(370, 170).With(Kit.Letters("", 150).Having(out Label time).Named("Time")),
        Kit.RoundButton(Glyph.Check, Palette.Leaf, 190).Named("Check").At(370, -190).Having(out Button check),
        new Node("Clock game")
        {
            new ClockStorage(clock.Shaker).As(out var storage),
            new QuestionChecker(storage, check, time, clock.Displayer),
        });
}
