/*
 * Sets up the screen for the pattern games: a card with the line of pictures above and a row of
 * answers below. One PatternStorage is shared by the parts that fill the line, fill the answers
 * and check for the end. The small builders below supply what gets placed: a shown picture, the
 * gap and an answer tile.
 */
using Sprindle.Games.Matching.Memory;
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.Matching.Tap;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Patterns;

/// <summary>A line of pictures that turn over one by one, a gap at its end, and below it the pictures to fill the gap with.</summary>
public static class PatternsScene
{
    private const float Place = 150, Answer = 200;

    /// <summary>
    /// The storage and the line's instantiater are made first, as later parts take them as
    /// arguments. Places are 150 wide with 14 between, so ten pictures and a gap come to 1790;
    /// ShrinksToFit scales such a row down to the play area less 60.
    /// </summary>
    [Scene(SceneType.Patterns)]
    [Plays(GameType.Patterns, SceneType.Patterns, 3, 6, [PatterningSkills, Maths], Patterning)]
    private static Node Build() => new GameFrame().Screen(
        Kit.Card(GameFrame.PlayArea.Width, 330).At(0, 170),
        new Node("Line").At(0, 170).As(out var line),
        new Node("Answers area").At(0, -250).With(Kit.Row(48).As(out var answers)),
        new Node("Patterns")
        {
            new PatternStorage().As(out var storage),
            new PatternsInstantiater(storage, new(() => Kit.Row(14).With(new ShrinksToFit(GameFrame.PlayArea.Width - 60))),
                new(Shown), new(Empty), line).As(out var rows),
            new PatternItemsInstantiater(storage, answers, new(AnswerTile), rows),
            new GameEndingChecker(storage),
        });

    /// <summary>Stretched to the place it is put in, so that one picture serves the line and the answers.</summary>
    public static Node Picture(Sprite sprite) => new Node("Picture").Stretched(16).With(new Image(sprite));

    private static Node Back() => Kit.Card(Place, Place, Palette.Grape).Named("Back").With(Kit.Letters("?", 96, Color.White));

    /// <summary>
    /// Starts with the back in view and the face inactive and squeezed to no width, so the face can
    /// open out as the card turns. The face goes to both the flipper and PatternImage.
    /// </summary>
    private static Node Shown()
    {
        var face = Kit.Card(Place, Place).Named("Face").Set(side => side.Scale = new(0, 1)).Inactive();
        var flipper = new CardFlipper(Back().As(out var back), face) { FlipDuration = 0.15f };
        return new Node("Shown").Sized(Place).With(back, face, flipper, new PatternImage(face, flipper));
    }

    /// <summary>
    /// Turns like a shown picture but has a dashed slot for its face. Its collider starts disabled
    /// and is handed to the container with the flipper and the shaker. The tag is the checker's own
    /// constant, so that both sides use one value.
    /// </summary>
    private static Node Empty()
    {
        var face = Kit.Slot(Place, Place).Named("Gap").Set(side => side.Scale = new(0, 1)).Inactive();
        var flipper = new CardFlipper(Back().As(out var back), face);
        var (shaker, collider) = (new Shaker { Duration = 0.5f, Strength = 14 }, new BoxCollider { IsEnabled = false });
        return new Node("Empty").Sized(Place).Tagged(PatternItemChecker.EmptyPlace)
            .With(back, face, flipper, shaker, collider, new PatternEmptyItemContainer(flipper, shaker, collider));
    }

    private static Node AnswerTile()
    {
        // The holder is 24 smaller than the tile, which leaves a sky blue rim of 12 all round.
        var holder = Kit.Patch(Answer - 24, Answer - 24, Palette.Cream, 30).Named("Picture holder");
        var drag = new DragEvents();
        // The checker must listen to the very DragEvents that is put on the tile, so one instance
        // serves both.
        var checker = new PatternItemChecker(holder, drag);
        return Kit.Tile(Answer, Answer, Palette.Sky).Named("Answer")
            .With(holder, drag, new BoxCollider(), new DragFollower(), new TipsWhenPressed(), checker, new PatternItem(checker))
            .Draggable();
    }
}
