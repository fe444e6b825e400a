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
public sealed class PuzzlePieceDropHandler(PuzzlePiece puzzlePiece, DragEvents drag) : Component, IBeginDrag, IEndDrag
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

    /// <summary>Stops a glide to its spot: it follows the finger now.</summary>
    public void BeginDrag(PointerEvent pointer) => _moveTween?.Kill();

    /// <summary>Glides to its spot in the tray, which has moved while it waited there.</summary>
    public void GlideToItsSpot(float seconds) =>
        Node.MoveLocalTo(puzzlePiece.TrayPosition, seconds).Eased(Ease.OutCubic).Replacing(ref _moveTween);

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

    // Its spot may have moved on while it flew, as the tray closed up: it glides on there, and can be taken on the way.
    private void Home()
    {
        Node.SetParent(_tray!);
        if (Vector2.Distance(Node.LocalPosition, puzzlePiece.TrayPosition) > 0.5f)
            GlideToItsSpot(PuzzlePreparation.GlideDuration);
        else
            Node.LocalPosition = puzzlePiece.TrayPosition;
        Node.ScaleTo(puzzlePiece.PositionedScale, 0.15f);
        drag.IsEnabled = true;
    }
}

/// <summary>
/// Lays the loose pieces out in the tray once the puzzle is cut, in a random order, each at one scale that fits them in
/// their cells, the same each way so that a piece keeps its shape. A piece is never smaller than a finger in either
/// direction: when the tray cannot hold them all that large, it holds what it can. Each piece put in its place leaves its
/// spot to the pieces after it, which glide up one spot each in their order, so that the tray stays packed; the next that
/// waits grows in at the end.
/// </summary>
/// <param name="traySize">The room the tray gives, round its middle.</param>
/// <param name="board">Where the placed pieces lie, over their places.</param>
public sealed class PuzzlePreparation(
    JigsawPuzzleMaker puzzleMaker, PuzzleGenerator generator, Node tray, Vector2 traySize, Node board, Node dragParent)
    : Component
{
    /// <summary>The least that a piece shows of its picture, without its tabs, in either direction.</summary>
    public const float Finger = 120;

    /// <summary>The room kept clear between the pieces and the tray's edge, and between two pieces.</summary>
    public const float Gap = 16;

    /// <summary>How long a piece takes to glide up to the spot that another left.</summary>
    public const float GlideDuration = 0.3f;

    private readonly Queue<PuzzlePiece> _waiting = [];
    private readonly HashSet<PuzzlePiece> _placed = [];

    /// <summary>The pieces that have a spot in the tray, in the order of the spots, there or in a child's hand.</summary>
    private readonly List<PuzzlePiece> _shown = [];

    private int _columns;
    private Vector2 _cell;

    public void Prepare()
    {
        var level = JigsawAssetLoader.CurrentLevel;
        var pieces = Run.Current.Random.Shuffled(generator.PuzzlePieces);
        _waiting.Clear();
        _placed.Clear();
        _shown.Clear();
        if (pieces.Length == 0)
            return;

        var (columns, rows, scale) = Layout(pieces.Length, pieces.Aggregate(Vector2.Zero, (most, piece) =>
            Vector2.Max(most, piece.Node.Size)), generator.BoardSize / new Vector2(generator.Columns, generator.Rows));
        (_columns, _cell) = (columns, (traySize - new Vector2(Gap)) / new Vector2(columns, rows));
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            piece.PositionedScale = scale;
            piece.TrayPosition = Spot(i % (columns * rows));
            piece.Node.LocalPosition = piece.TrayPosition;
            piece.Node.Scale = new(scale);
            piece.Node.Get<PuzzlePieceParentSetter>().SetParent(dragParent);
            piece.Node.Get<PuzzlePieceDropHandler>().Init(tray, board, level.CheckDropPosition);
            if (i < columns * rows)
            {
                _shown.Add(piece);
                continue;
            }

            piece.Node.IsActive = false;
            _waiting.Enqueue(piece);
        }
    }

    /// <summary>
    /// The grid of the tray and the scale of its pieces: all the pieces as large as they fit, if that is a finger or more;
    /// or else as many as fit a finger large, as large as they then fit. A piece fills its cell but for a gap all round.
    /// </summary>
    /// <param name="box">The largest piece's picture, tabs and all, at its size on the board.</param>
    /// <param name="body">A piece's cell of the picture, at its size on the board.</param>
    private (int Columns, int Rows, float Scale) Layout(int count, Vector2 box, Vector2 body)
    {
        var room = traySize - new Vector2(Gap);
        float Fit(int columns, int rows) => MathF.Min(1, MathF.Min(
            (room.X / columns - Gap) / box.X, (room.Y / rows - Gap) / box.Y));

        var all = Enumerable.Range(1, count).Select(columns => (columns, rows: (count + columns - 1) / columns))
            .Select(grid => (grid.columns, grid.rows, scale: Fit(grid.columns, grid.rows))).MaxBy(grid => grid.scale);
        var least = Finger / MathF.Min(body.X, body.Y);
        if (all.scale >= least)
            return all;

        var across = Math.Max(1, (int)(room.X / (box.X * least + Gap)));
        var down = Math.Max(1, (int)(room.Y / (box.Y * least + Gap)));
        return (across, down, MathF.Max(least, Fit(across, down)));
    }

    protected override void Created() =>
        Subscribe(() => puzzleMaker.PuzzleCreated += Prepare, () => puzzleMaker.PuzzleCreated -= Prepare);

    protected override void Enabled() => Listen<PieceCorrectSignal, PuzzlePiece>(MakeRoom);

    /// <summary>The spot of a place in the tray's order, from the top left, row by row.</summary>
    private Vector2 Spot(int index) => new((index % _columns + 0.5f) * _cell.X + Gap / 2 - traySize.X / 2,
        traySize.Y / 2 - Gap / 2 - (index / _columns + 0.5f) * _cell.Y);

    /// <summary>
    /// The pieces after the one just placed move up a spot each, gliding if they lie in the tray; one in a child's hand or on
    /// its way back goes to its new spot when it comes home. The next piece that waits grows in at the last spot.
    /// </summary>
    private void MakeRoom(PuzzlePiece placed)
    {
        if (!_placed.Add(placed) || !_shown.Remove(placed))
            return;

        for (var i = 0; i < _shown.Count; i++)
        {
            var piece = _shown[i];
            piece.TrayPosition = Spot(i);
            if (piece.Node.Parent == tray)
                piece.Node.Get<PuzzlePieceDropHandler>().GlideToItsSpot(GlideDuration);
        }

        if (!_waiting.TryDequeue(out var next))
            return;

        _shown.Add(next);
        next.TrayPosition = Spot(_shown.Count - 1);
        next.Node.LocalPosition = next.TrayPosition;
        next.Node.Scale = new(next.PositionedScale * 0.5f);
        next.Node.IsActive = true;
        next.Node.ScaleTo(next.PositionedScale, 0.25f);
    }
}
