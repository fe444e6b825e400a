using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Book;

/// <summary>
/// A picture book that flies in, opens and reads itself aloud, a word lit up at a time. A drag turns a page; play turns them
/// by themselves as each spread is read, and pause stops that.
/// </summary>
public static class BookScene
{
    [Scene(SceneType.Book)]
    [Plays(GameType.Book, SceneType.Book, 2, 6, [LanguageAndLiteracy], Reading, Listening)]
    private static Node Build()
    {
        var scene = new GameFrame { HasHero = false, SpeaksTask = false, CanAskAgain = false }.Screen(
            new Node("Book stand").As(out var stand).With(new BookAssetLoader().As(out var loader)),
            Kit.RoundButton(Glyph.Play, Palette.Leaf).Named("Play").Pinned(Anchor.TopRight, -104, -100)
                .OnClick(() => AutoPlayDispatcher.SetAutoPlay(true)).Having<Button>(out var play),
            Kit.RoundButton(Glyph.Pause, Palette.Sun).Named("Pause").Pinned(Anchor.TopRight, -104, -100).Inactive()
                .OnClick(AutoPlayDispatcher.DisableAutoPlay).Having<Button>(out var pause),
            new Node("Automatic turning")
            {
                new AutoPlayDispatcher(), new AutoPlayerController(play, pause) { DisableButtonsOnComplete = true },
            });
        stand.With(new BookInstantiater(loader).As(out var instantiater));
        if (BookAssetLoader.Loaded is { } book)
            instantiater.InstantiateBook(book);

        // The book reads its own text, and fills the middle where Tumlo would stand.
        scene.FindNode("Task teller")!.IsActive = false;
        return scene;
    }
}
