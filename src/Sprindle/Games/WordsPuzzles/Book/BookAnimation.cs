using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>
/// The book grows in, slides to the middle and opens its cover; once the text has been read it turns its remaining papers one
/// a second, shuts, and ends the game.
/// </summary>
public sealed class BookAnimation(FlipBook book, Node rightBackground, Node leftPageShadow) : Component
{
    private Sequence? _animationSequence;
    private Routine? _closing;

    public event Action? BookOpened;
    public event Action? BookClosed;

    /// <summary>Where the shut book first stands: its cover, to the right of the spine, then lies near the middle.</summary>
    public float BookHorizontalPosition { get; init; } = -375;

    public float ScaleDuration { get; init; } = 0.5f;
    public float MoveDuration { get; init; } = 0.5f;
    public float StartDelay { get; init; } = 0.2f;
    public float EndDelay { get; init; } = 1;

    protected override void Created()
    {
        Node.Scale = Vector2.Zero;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = BookHorizontalPosition };
    }

    protected override void Enabled() => Listen<GameCompleteSignal>(BookCloseAnimation);

    protected override void Started() => BookAppearAnimation();

    public void BookAppearAnimation()
    {
        _animationSequence?.Kill();
        _animationSequence = Node.Sequence()
            .Interval(StartDelay)
            .Append(Node.ScaleTo(1, ScaleDuration))
            .Interval(StartDelay)
            .Append(Node.MoveAnchoredTo(Node.AnchoredPosition with { X = 0 }, MoveDuration).Eased(Ease.InOutBack));
        _animationSequence.OnComplete(BookOpenAnimation);
    }

    public void BookOpenAnimation()
    {
        book.Flipped += OnBookOpen;
        book.FlipRightPage(() =>
        {
            OpenBackground();
            book.IsInteractable = true;
            BookOpened?.Invoke();
        });
    }

    public void OnBookOpen()
    {
        book.Flipped -= OnBookOpen;
        OpenBackground();
    }

    /// <summary>
    /// Turns what papers are left, one a second, however many that is by the time each turn is due: a turn that was already
    /// under way when the text ended is waited for rather than counted twice, so the back cover is always reached.
    /// </summary>
    public void BookCloseAnimation()
    {
        book.IsInteractable = false;
        book.LastFlippablePaper = book.Papers.Count - 1;
        _animationSequence?.Kill();
        _closing?.Stop();
        _closing = StartRoutine(Close());
    }

    private IEnumerable<Wait> Close()
    {
        while (book.CurrentPaper < book.Papers.Count || book.IsTurning)
        {
            yield return Wait.Seconds(EndDelay);
            yield return Wait.Until(() => !book.IsTurning);
            if (book.CurrentPaper >= book.Papers.Count)
                break;

            book.FlipRightPage();
            yield return Wait.Until(() => !book.IsTurning);
        }

        leftPageShadow.IsActive = false;
        BookClosed?.Invoke();
        Signals.Get<GameEndingSignal>().Dispatch();
    }

    private void OpenBackground() => rightBackground.AnchorMin = rightBackground.AnchorMin with { X = 0 };
}
