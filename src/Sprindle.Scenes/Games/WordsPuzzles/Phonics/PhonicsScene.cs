using Sprindle.Games.WordsPuzzles.Phonics;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Phonics;

/// <summary>
/// A card with a letter's places and a word it starts; the letters come one at a time on a tray from the right, which stands
/// whole between the card and the screen's right margin.
/// </summary>
public static class PhonicsScene
{
    /// <summary>As wide as the room between the card and the right margin: the capital and small letters' tile fits it.</summary>
    private const float TraySize = 340;

    /// <summary>The card fills the room between the hero, with its arms and tail, and the tray.</summary>
    private const float BoardLeft = -620, BoardRight = 550;

    [Scene(SceneType.Phonics)]
    [Plays(GameType.Phonics, SceneType.Phonics, 4, 6, [LanguageAndLiteracy, FineMotorSkills], Reading, Listening)]
    private static Node Build()
    {
        var scene = new GameFrame { HasOneVoice = true }.Screen(
            PuzzleKit.Board(920, BoardRight - BoardLeft).At((BoardLeft + BoardRight) / 2, 0)
                .With(new Node("Picture").As(out var board)),
            PuzzleKit.SlidingTray(90, out var surface, TraySize),
            new Node("Carried").As(out var carried));

        scene.FindNode("Game")!.Add(new Node("Phonics")
        {
            new CutoutPuzzleStorage().As(out var storage),
            new CutoutTemplateDisplayer(storage, board).As(out var displayer),
            new ItemsInstantiater(displayer, surface, new(Element), carried),
        });
        return scene;
    }

    /// <summary>A letter on the tray; its tile comes with it from the picture.</summary>
    private static Node Element() => new Node("Letter").Sized(220).Draggable(
        // Over the tile that comes after it, wherever the element goes.
        Kit.Letters("", PhonicsGames.SmallLetter, Color.White).Stretched().Set(node => node.Order = 1).Having<Label>(out var label)
            .With(new TextContainer(label)),
        Image.HitArea(),
        new DragEvents().As(out var drag),
        new DragFollower(),
        new PositionCheckerOnDrag(drag) { Speed = 30 }.As(out var checker),
        new ScalerOnDrag(checker).As(out var scaler),
        new SoundPlayOnDrag(checker).As(out var sounds),
        new DragElementsInstantiater(checker, scaler, sounds));
}
