using Sprindle.Games.Framework.Mascot;
using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>
/// The tray at the screen's edge, wholly on screen. It stays clear of the board, the buttons and Tumlo.
/// </summary>
public sealed class PuzzleTray
{
    public const float PieceSize = 210;

    public PuzzleTray(Color color)
    {
        Picture = new Node("Tray picture")
        {
            Kit.Card(300, 300, color, 70),
            Kit.Patch(260, 260, Palette.Cream, 54),
        };
        Surface = new Node("Tray") { Picture, Popup }.At(340, 0);
        Root = new Node("Tray side") { Surface, new HeroCheersLandings() }.At(790, 160);
    }

    /// <summary>A flipper goes here.</summary>
    public Node Root { get; }

    /// <summary>The parent of a waiting piece.</summary>
    public Node Surface { get; }

    public Node Picture { get; }

    public PlasterPopup Popup { get; } = new();

    /// <summary>The hand that shows a child who hesitates where the first piece goes.</summary>
    public Node Tutorial() => GuidingHand.Build(hand => new FirstPieceTutorial(hand, Surface));

    // A puzzle has no rounds, and so none of the praise that the hero otherwise joins.
    private sealed class HeroCheersLandings : Component
    {
        protected override void Enabled() =>
            Listen<ParticleShowSignal, Vector2>(_ => Stage.Current.Find<ReactionAnimations>()?.Cheer());
    }

    private sealed class FirstPieceTutorial(Node hand, Node tray) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen<ParticleShowSignal, Vector2>(_ => DisableTutorial());

        protected override void OnMove()
        {
            if (tray.FindBelow<IPuzzlePiece>() is { } piece)
                ShowDrag(piece.Node.Position, piece.Place.Position);
        }
    }
}
