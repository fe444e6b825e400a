using Sprindle.Games.Puzzle;
using Sprindle.Games.Puzzle.Plaster;
using Sprindle.Games.Tutorials;
using Sprindle.Utils.Particles;

namespace Sprindle.Scenes;

/// <summary>The tray at the screen's edge. It stays clear of the board, the buttons and Tumlo.</summary>
public sealed class PuzzleTray
{
    public const float PieceSize = 210;

    public PuzzleTray(Color color)
    {
        Picture = new Node("Tray picture")
        {
            Kit.Card(420, 300, color, 70).At(60, 0),
            Kit.Patch(260, 260, Palette.Cream, 54),
        };
        Surface = new Node("Tray") { Picture, Popup }.At(340, 0);
        Root = new Node("Tray side") { Surface }.At(805, 160);
    }

    /// <summary>A flipper goes here.</summary>
    public Node Root { get; }

    /// <summary>The parent of a waiting piece.</summary>
    public Node Surface { get; }

    public Node Picture { get; }

    public PlasterPopup Popup { get; } = new();

    /// <summary>The hand that shows a child who hesitates where the first piece goes.</summary>
    public Node Tutorial() =>
        new("Tutorial") { Tutorials.Hand().As(out var hand), new FirstPieceTutorial(hand, Surface) { TutorialDelay = 4 } };

    private sealed class FirstPieceTutorial(Node hand, Node tray) : TutorialShower(hand)
    {
        protected override void OnEnabled() => Listen<ParticleShowSignal, Vector2>(_ => DisableTutorial());

        protected override void Update()
        {
            if (Pointer.Current.WentDown)
                WaitTutorial();
        }

        protected override void OnMove()
        {
            if (tray.FindBelow<IPuzzlePiece>() is not { } piece)
                return;

            StartPosition = piece.Node.Position;
            Move(piece.Place.Position);
        }
    }
}
