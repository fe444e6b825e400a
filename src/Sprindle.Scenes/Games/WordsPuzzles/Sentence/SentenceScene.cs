/*
 * Builds the sentence scene in two steps: first the frame with its card and an empty parent for
 * the sentences, then the components that run the game.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Sentence;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Sentence;

/// <summary>A picture, the row of a sentence's empty places, and its word cards, which say themselves and then scatter.</summary>
public static class SentenceScene
{
    [Scene(SceneType.BuildAWord)]
    [Plays(GameType.BuildAWord, SceneType.BuildAWord, 5, 6, [LanguageAndLiteracy], Reading, Listening)]
    private static Node Build()
    {
        var scene = new GameFrame { HasOneVoice = true }.Screen(
            Kit.Card(GameFrame.PlayArea.Width, 560).At(0, 180),
            new Node("Sentence").As(out var parent));
        // Looked up only after Screen has built the frame that holds the player, and even if its
        // node is inactive.
        var task = scene.FindBelow<TaskVoicePlayer>(includeInactive: true)!;
        // Each component takes earlier ones through out variables: storage, checker, instantiater,
        // then sound player. Keep this order.
        scene.FindNode("Game")!.Add(new Node("Build a sentence")
        {
            new BuildWordStorage().As(out var storage),
            new SentencesChecker(storage).As(out var checker),
            new SentenceInstantiater(checker, task, parent).As(out var sentences),
            new SentenceSoundPlayer(checker, sentences),
        });
        return scene;
    }
}
