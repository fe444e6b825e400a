using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

/// <summary>
/// A picture of one big thing under a sky, cut into squares that lie in their places but turned: a tap turns a piece a
/// quarter turn, until every one stands the right way up.
/// </summary>
public static class TurningJigsawScene
{
    public static readonly Vector2 BoardArea = new(900, 800), BoardAt = new(-20, 40);

    [Scene(SceneType.JigsawPuzzleRotation)]
    [Plays(GameType.PuzzleRotateCreator, SceneType.JigsawPuzzleRotation, 4, 6, [GeometryAndSpatialSkills, FineMotorSkills],
        Patterning)]
    private static Node Build()
    {
        var pieces = new Node("Pieces");
        var generator = new PuzzleGenerator(pieces, BoardArea, new(Piece)) { HasTabs = false };
        return new GameFrame().Screen(
            new Node("Board").At(BoardAt).With(
                Kit.Card(BoardArea.X + 44, BoardArea.Y + 44, Palette.Cream).Named("Frame").As(out var frame), pieces)
                .As(out var board),
            new Node("Whole picture") { IsActive = false }.At(BoardAt).With(new Image().As(out Image picture)),
            new Node("Jigsaw")
            {
                new JigsawAssetLoader().As(out var loader),
                generator,
                new JigsawPuzzleMaker(loader, generator).As(out var maker),
                new FrameFitter(maker, generator, frame),
                new PiecesRotateAnimation(maker, generator),
                new PiecesScaleAnimation(generator),
                new GameState(),
                new LevelEndSoundPlayer(loader),
                new EndingAnimation(generator, board, picture) { TargetScale = 1.08f },
            });
    }

    private static Node Piece() => new Node("Piece")
    {
        new Image().As(out var image),
        Image.HitArea(),
        new Button().As(out var button),
        new PuzzlePiece(image).As(out var piece),
        new PieceRotator(piece).As(out var rotator),
        new PieceColliderEnabler(rotator, button),
        new TapSound(button),
    };

    /// <summary>Fits the frame round the picture, whose shape each game has its own of.</summary>
    private sealed class FrameFitter(JigsawPuzzleMaker maker, PuzzleGenerator generator, Node frame) : Component
    {
        protected override void Created() => Subscribe(() => maker.PuzzleCreated += Fit, () => maker.PuzzleCreated -= Fit);

        private void Fit() => frame.Size = generator.BoardSize + new Vector2(44);
    }

    /// <summary>Each turn is heard.</summary>
    private sealed class TapSound(Button button) : Component
    {
        protected override void Enabled() => Listen(button, () => SoundType.Tap.Play());
    }
}
