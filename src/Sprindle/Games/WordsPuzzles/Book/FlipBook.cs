namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>
/// A book of papers that turn flat about the spine, by a drag or by themselves. A paper is a node on the spine with its front
/// page to the right; as it turns its x scale runs from 1 to -1, and past the middle its back shows, drawn mirrored so that it
/// reads the right way round on the left. <see cref="CurrentPaper"/> counts the papers on the left: 0 while the cover is shut.
/// </summary>
/// <param name="papers">From the front cover to the back cover; each has two children, its front and its back.</param>
public sealed class FlipBook(Node[] papers, float pageWidth) : Component, IDragTarget
{
    /// <summary>Under a second, so that a child who turns sees the new page at once.</summary>
    public const float TurnSeconds = 0.7f;

    /// <summary>How far through a forward turn <see cref="Flipped"/> is raised.</summary>
    public const float FlippedAt = 0.85f;

    /// <summary>A drag let go past this share of the way goes on to the end; short of it the paper falls back.</summary>
    private const float DragDecides = 0.25f;

    private Tween? _turn;
    private int _turning = -1;
    private bool _forward;
    private float _progress;
    private bool _isDragged;

    /// <summary>Raised once in each forward turn, near its end.</summary>
    public event Action? Flipped;

    public IReadOnlyList<Node> Papers => papers;

    public int CurrentPaper { get; private set; }

    /// <summary>Whether a child may turn pages by dragging them.</summary>
    public bool IsInteractable { get; set; }

    /// <summary>A turn back starts only while more papers than this lie on the left.</summary>
    public int FirstFlippablePaper { get; set; }

    /// <summary>A turn forward starts only while at most this many papers lie on the left.</summary>
    public int LastFlippablePaper { get; set; } = int.MaxValue;

    /// <summary>Both pages of a spread carry text, rather than a text on the left and its picture on the right.</summary>
    public bool AllPagesText { get; init; }

    /// <summary>After the last text comes a page of its own, before the back cover.</summary>
    public bool HasEndPage { get; init; }

    public bool IsTurning => _turning >= 0;

    /// <summary>The paper turning now, how far, from 0 on the right to 1 on the left; or -1.</summary>
    public (int Paper, float Progress) Turning => (_turning, _progress);

    protected override void Created() => Arrange();

    /// <summary>Turns the right-hand page over, unless a turn is under way or the limit is reached.</summary>
    public bool FlipRightPage(Action? onComplete = null)
    {
        if (IsTurning || !CanTurnForward)
            return false;

        StartForward();
        Finish(onComplete);
        return true;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsInteractable || IsTurning)
            return;

        var side = Node.ToLocal(pointer.PressWorld).X;
        if (side > 0 && CanTurnForward)
            StartForward();
        else if (side < 0 && CurrentPaper > FirstFlippablePaper && CurrentPaper > 0)
            (_turning, _forward, _progress) = (CurrentPaper - 1, false, 1);
        else
            return;

        _isDragged = true;
        Arrange();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged)
            return;

        var x = Node.ToLocal(pointer.World).X;
        _progress = Math.Clamp((pageWidth - x) / (2 * pageWidth), 0, 1);
        Arrange();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragged)
            return;

        _isDragged = false;
        var goesOn = _forward ? _progress > DragDecides : _progress < 1 - DragDecides;
        if (goesOn)
            Finish(onComplete: null);
        else
            FallBack();
    }

    private bool CanTurnForward => CurrentPaper <= LastFlippablePaper && CurrentPaper < papers.Length;

    private void StartForward()
    {
        (_turning, _forward, _progress) = (CurrentPaper, true, 0);
        CurrentPaper++;
        Arrange();
    }

    private void Finish(Action? onComplete)
    {
        var target = _forward ? 1f : 0f;
        var flippedSent = false;
        _turn?.Kill();
        _turn = Tween.To(Node, _progress, target, TurnSeconds * MathF.Abs(target - _progress), Move).Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                if (_forward && !flippedSent)
                    Flipped?.Invoke();
                if (!_forward)
                    CurrentPaper--;
                _turning = -1;
                Arrange();
                Signals.Get<BookPageFlipSignal>().Dispatch(CurrentPaper);
                onComplete?.Invoke();
            });

        void Move(float progress)
        {
            _progress = progress;
            if (_forward && !flippedSent && progress >= FlippedAt)
            {
                flippedSent = true;
                Flipped?.Invoke();
            }
            Arrange();
        }
    }

    /// <summary>A drag let go too soon: the paper goes back to where it lay, and nothing has turned.</summary>
    private void FallBack()
    {
        var target = _forward ? 0f : 1f;
        _turn?.Kill();
        _turn = Tween.To(Node, _progress, target, TurnSeconds * MathF.Abs(target - _progress), progress =>
        {
            _progress = progress;
            Arrange();
        }).Eased(Ease.OutQuad).OnComplete(() =>
        {
            if (_forward)
                CurrentPaper--;
            _turning = -1;
            Arrange();
        });
    }

    /// <summary>
    /// Lays each paper on its side, the turning one over both, and shows only what can be seen: the top of each stack, and
    /// while a paper turns, the one it uncovers.
    /// </summary>
    private void Arrange()
    {
        var lying = IsTurning ? _turning : CurrentPaper;
        for (var index = 0; index < papers.Length; index++)
        {
            var paper = papers[index];
            var progress = index == _turning ? _progress : index < lying ? 1 : 0;
            var turn = MathF.Cos(MathF.PI * progress);
            paper.Scale = new(MathF.Abs(turn) < 0.001f ? 0.001f : turn, 1 + 0.04f * MathF.Sin(MathF.PI * progress));
            paper.IsActive = IsTurning ? index >= lying - 1 && index <= lying + 1 : index >= lying - 1 && index <= lying;
            paper.Children[0].IsActive = progress < 0.5f;
            paper.Children[1].IsActive = progress >= 0.5f;
        }

        // Drawn in order: the left stack from the bottom, the right stack from the bottom, and the turning paper last.
        var order = 0;
        for (var index = 0; index < lying; index++)
            papers[index].SiblingIndex = order++;
        for (var index = papers.Length - 1; index >= lying; index--)
            papers[index].SiblingIndex = order++;
        if (IsTurning)
            papers[_turning].BringToFront();
    }
}
