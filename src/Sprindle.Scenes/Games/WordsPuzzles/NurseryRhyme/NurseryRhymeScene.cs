using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Games.WordsPuzzles.NurseryRhyme;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.NurseryRhyme;

/// <summary>
/// A rhyme verse by verse, read aloud a word lit up at a time. A swipe brings the next verse; play moves on by itself as each
/// is read. Once the last word is said the tick ends it.
/// </summary>
public static class NurseryRhymeScene
{
    [Scene(SceneType.NurseryRhyme)]
    [Plays(GameType.NurseryRhyme, SceneType.NurseryRhyme, 2, 6, [LanguageAndLiteracy], Listening, Reading)]
    private static Node Build()
    {
        var scene = new GameFrame { HasHero = false, SpeaksTask = false, CanAskAgain = false, HasCompleteButton = true }.Screen(
            new Node("Rhyme stand") { new NurseryRhymeAssetLoader() },
            Kit.RoundButton(Glyph.Play, Palette.Leaf).Named("Play").Pinned(Anchor.TopRight, -104, -100)
                .OnClick(() => AutoPlayDispatcher.SetAutoPlay(true)).Having<Button>(out var play),
            Kit.RoundButton(Glyph.Pause, Palette.Sun).Named("Pause").Pinned(Anchor.TopRight, -104, -100).Inactive()
                .OnClick(AutoPlayDispatcher.DisableAutoPlay).Having<Button>(out var pause),
            new Node("Automatic play")
            {
                new AutoPlayDispatcher(), new AutoPlayerController(play, pause) { DisableButtonsOnComplete = true },
            });

        // The rhyme reads itself, and fills the middle where Tumlo would stand.
        scene.FindNode("Task teller")!.IsActive = false;
        return scene;
    }
}
