using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>Follows the finger; picking a piece up sends the level panel away.</summary>
public sealed class PuzzlePieceMover : Component, IBeginDrag, IDragging
{
    public void BeginDrag(PointerEvent pointer)
    {
        Signals.Get<PuzzlePieceDragBeginSignal>().Dispatch();
        SoundType.DragUp.Play();
    }

    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;
}

/// <summary>Lifts a piece out of the tray, over everything else, while it is dragged.</summary>
public sealed class PuzzlePieceParentSetter : Component, IBeginDrag
{
    private Node? _dragParent;

    public void SetParent(Node dragParent) => _dragParent = dragParent;

    public void BeginDrag(PointerEvent pointer)
    {
        Node.SetParent(_dragParent!);
        Node.BringToFront();
    }
}

/// <summary>Grows a piece to its size on the board while it is dragged.</summary>
public sealed class PuzzlePieceScaler : Component, IBeginDrag
{
    private Tween? _scaling;

    public float Duration { get; init; } = 0.15f;

    public void BeginDrag(PointerEvent pointer) => Node.ScaleTo(1, Duration).Replacing(ref _scaling);
}

/// <summary>
/// When let go, flies onto its place if it is near enough, or anywhere on a level that does not judge drops, there to stay;
/// or else back to its spot in the tray. It takes no touch on the way, nor ever again once placed.
/// </summary>
public sealed class PuzzlePieceDropHandler(PuzzlePiece puzzlePiece, DragEvents drag) : Component, IEndDrag
{
    private Tween? _moveTween;
    private Node? _tray, _board;

    /// <summary>The farthest from its place, in world units, that a drop counts.</summary>
    public float CheckDelta { get; init; } = 1;

    public float DropDuration { get; init; } = 0.35f;

    public bool CheckDropPosition { get; private set; } = true;

    public bool IsPlaced { get; private set; }

    /// <summary>On its way home or to its place.</summary>
    public bool IsFlying => _moveTween?.IsAlive == true;

    public PuzzlePiece Piece => puzzlePiece;

    public void Init(Node tray, Node board, bool checkDropPosition) =>
        (_tray, _board, CheckDropPosition) = (tray, board, checkDropPosition);

    public bool IsNearItsPlace() => Vector2.Distance(Node.Position, puzzlePiece.PuzzlePair.Node.Position) <= CheckDelta;

    public void EndDrag(PointerEvent pointer)
    {
        drag.IsEnabled = false;
        SoundType.DragDown.Play();
        if (IsNearItsPlace() || !CheckDropPosition)
            Node.MoveTo(puzzlePiece.PuzzlePair.Node.Position, DropDuration).OnComplete(Placed).Replacing(ref _moveTween);
        else
            Node.MoveTo(_tray!.ToWorld(puzzlePiece.TrayPosition), DropDuration).OnComplete(Home).Replacing(ref _moveTween);
    }

    protected override void Disabled() => _moveTween?.Kill();

    private void Placed()
    {
        IsPlaced = true;
        Node.SetParent(_board!);
        Node.LocalPosition = puzzlePiece.PuzzlePair.Node.LocalPosition;
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        Signals.Get<PieceCorrectSignal>().Dispatch(puzzlePiece);
    }

    private void Home()
    {
        Node.SetParent(_tray!);
        Node.LocalPosition = puzzlePiece.TrayPosition;
        Node.ScaleTo(puzzlePiece.PositionedScale, 0.15f);
        drag.IsEnabled = true;
    }
}

/// <summary>
/// Lays the loose pieces out in the tray once the puzzle is cut, in a random order, each at one scale that fits them all in
/// their cells, the same each way so that a piece keeps its shape.
/// </summary>
/// <param name="traySize">The room the tray gives, round its middle.</param>
/// <param name="board">Where the placed pieces lie, over their places.</param>
public sealed class PuzzlePreparation(
    JigsawPuzzleMaker puzzleMaker, PuzzleGenerator generator, Node tray, Vector2 traySize, Node board, Node dragParent)
    : Component
{
    public void Prepare()
    {
        var level = JigsawAssetLoader.CurrentLevel;
        var pieces = Run.Current.Random.Shuffled(generator.PuzzlePieces);
        if (pieces.Length == 0)
            return;

        // As many columns as give the pieces the most room.
        var size = pieces.Aggregate(Vector2.Zero, (most, piece) => Vector2.Max(most, piece.Node.Size));
        var (columns, scale) = Enumerable.Range(1, pieces.Length).Select(columns =>
        {
            var cell = traySize / new Vector2(columns, (pieces.Length + columns - 1) / columns);
            return (columns, scale: MathF.Min(cell.X / size.X, cell.Y / size.Y));
        }).MaxBy(layout => layout.scale);
        var cell = traySize / new Vector2(columns, (pieces.Length + columns - 1) / columns);
        scale = MathF.Min(1, 0.94f * scale);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            piece.PositionedScale = scale;
            piece.TrayPosition = new((i % columns + 0.5f) * cell.X - traySize.X / 2, traySize.Y / 2 - (i / columns + 0.5f) * cell.Y);
            piece.Node.LocalPosition = piece.TrayPosition;
            piece.Node.Scale = new(scale);
            piece.Node.Get<PuzzlePieceParentSetter>().SetParent(dragParent);
            piece.Node.Get<PuzzlePieceDropHandler>().Init(tray, board, level.CheckDropPosition);
        }
    }

    protected override void Created() =>
        Subscribe(() => puzzleMaker.PuzzleCreated += Prepare, () => puzzleMaker.PuzzleCreated -= Prepare);
}
