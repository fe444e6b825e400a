/*
 * Shows an opened post and counts new ones. OpenWindowSignal brings a post to BlogWindow, which
 * makes a fresh BlogView; the view fills its BlogDisplayer, starts its CommentsLoader and slides
 * in. CommentPost and BlogComment send the parent's comments and likes through BlogRequests, and
 * check after the wait that their node still exists, since the view may have been closed
 * meanwhile. BlogsCountChecker works apart from these, comparing the number of posts with the one
 * kept in BlogPrefs.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.ParentalZone.Windows;

namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>An opened post, which slides in over the list and out again.</summary>
public sealed class BlogWindow(Template<BlogView> blogView, Node positionRectTransform) : Component, IWindow
{
    private BlogView? _currentBlog;

    public event Action<IWindow>? OnOpened;

    public event Action? OnClosed;

    public bool IsOpen { get; private set; }

    public BlogView? Current => _currentBlog;

    public void OnWindowOpen(BlogData blogData)
    {
        // Closes just the old view, not the window, so OnClosed is not raised when one post
        // replaces another. The old view may still be sliding out while the new one slides in.
        _currentBlog?.Close();
        _currentBlog = blogView.Instantiate(positionRectTransform);
        _currentBlog.Show(blogData);
        Open();
    }

    public void Open()
    {
        IsOpen = true;
        OnOpened?.Invoke(this);
    }

    public void Close()
    {
        IsOpen = false;
        // Listeners run while Current still holds the closing view, but already see IsOpen as
        // false.
        OnClosed?.Invoke();
        _currentBlog?.Close();
        _currentBlog = null;
    }

    protected override void Enabled() => Listen<OpenWindowSignal, BlogData>(OnWindowOpen);
}

/// <summary>
/// A post in full. What does not fit the text's first page goes on below it, from the first character that did not fit.
/// </summary>
public sealed class BlogView(BlogDisplayer blogDisplayer, CommentsLoader commentsLoader, Label contentText, Label contentContinueText)
    : Component
{
    private Vector2 _startPosition;
    private Tween? _slide;

    public float MoveDuration { get; init; } = 0.5f;

    public void Show(BlogData blogData)
    {
        blogDisplayer.Display(blogData);
        commentsLoader.Setup(blogData);
        StartRoutine(SetContinueText(blogData.Content));
        Open();
    }

    public void Open() => Node.MoveAnchoredTo(Vector2.Zero, MoveDuration).Replacing(ref _slide);

    /// <summary>
    /// The node lives on until the slide back is complete and then destroys itself, so the window
    /// can drop its reference at once.
    /// </summary>
    public void Close() => Node.MoveAnchoredTo(_startPosition, MoveDuration).OnComplete(Node.Destroy).Replacing(ref _slide);

    /// <summary>
    /// Must be taken before Open moves the node, because Close returns to it.
    /// </summary>
    protected override void Created() => _startPosition = Node.AnchoredPosition;

    protected override void Disabled() => _slide?.Kill();

    private IEnumerable<Wait> SetContinueText(string content)
    {
        // Where the text overflows depends on its layout, so a frame passes between setting the
        // text and asking.
        yield return Wait.NextFrame;
        if (contentText.FirstOverflowingIndex is { } index)
        {
            // With index 120 of 300 characters, this label keeps 0 to 119, less trailing blanks,
            // and the other gets 120 to 299. Both are cut from the full content, so nothing but
            // those blanks is lost.
            contentText.Text = content[..index].TrimEnd();
            contentContinueText.Text = content[index..];
            contentContinueText.Node.IsActive = true;
        }
    }
}

/// <summary>The approved comments of a post, twenty at a time as the parent scrolls down.</summary>
public sealed class CommentsLoader(Template<BlogComment> blogComment, Node commentsContainer, ScrollView scrollRect) : Component
{
    private BlogData? _blogData;
    /// <summary>
    /// Not an id but how many approved comments are already shown, which is also the position of
    /// the next one to load.
    /// </summary>
    private int _lastLoadedCommentId;
    private bool _isListening;

    public int CommentsLoadCount { get; init; } = 20;

    public float BlogLoadScrollThereshold { get; init; } = 0.2f;

    public void Setup(BlogData blogData)
    {
        (_blogData, _lastLoadedCommentId) = (blogData, 0);
        LoadComments();
    }

    public void LoadComments()
    {
        if (_blogData?.Comments is null)
            return;

        // Stops listening while rows are added: a scroll event raised by them could otherwise load
        // the same batch again before the count moves on. It also keeps the handler attached just
        // once.
        StopListening();
        var approved = _blogData.ApprovedComments;
        // With 45 approved comments the batches are 20, 20 and 5; after that CheckScrollToLoad
        // finds 45 < 45 false and loads no more.
        var count = Math.Min(approved.Count - _lastLoadedCommentId, CommentsLoadCount);
        foreach (var comment in approved.Skip(_lastLoadedCommentId).Take(count))
            blogComment.Instantiate(commentsContainer).Display(comment);
        _lastLoadedCommentId += count;
        scrollRect.Scrolled += CheckScrollToLoad;
        _isListening = true;
    }

    public void CheckScrollToLoad()
    {
        if (_blogData is { } post && _lastLoadedCommentId < post.ApprovedComments.Count
            && scrollRect.NormalizedPosition.Y <= BlogLoadScrollThereshold)
            LoadComments();
    }

    protected override void Disabled() => StopListening();

    private void StopListening()
    {
        if (_isListening)
            scrollRect.Scrolled -= CheckScrollToLoad;
        _isListening = false;
    }
}

public sealed class BlogComment(Label commentText, Label likeCountText, LikeButton likeButton) : Component
{
    private CommentData? _commentData;

    public void Display(CommentData commentData)
    {
        _commentData = commentData;
        commentText.Text = commentData.Comment;
        likeCountText.Text = $"{commentData.Likes.Amount}";
        if (commentData.Likes.Users.Count > 0)
            likeButton.ShowLike();
        else
            likeButton.DisableLike();
    }

    public async void PostLike()
    {
        likeButton.OnClick();
        // The press animates before the answer is known; if the request fails, the count and mark
        // stay as they were.
        if (_commentData is not { } comment || await BlogRequests.LikeComment(comment) is not { } answer || Node.IsDestroyed)
            return;

        likeCountText.Text = $"{answer.LikeAmount}";
        if (answer.Liked)
            likeButton.ShowLike();
        else
            likeButton.DisableLike();
    }
}

/// <summary>The form under an opened post. A comment shows only once the blog has approved it.</summary>
public sealed class CommentPost(TextField commentInput, BlogDisplayer blogDisplayer, Node commentedNotificationObject) : Component
{
    public async void Post()
    {
        var text = commentInput.Text;
        if (text.Length == 0 || blogDisplayer.BlogData is not { } post)
            return;

        LoggerFactory.GetInstance().Log(Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.comment, Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.send);
        var comment = new Comment { Text = text, AccountIcon = (int)ChildInfoExtension.GetCurrentCharacterType() };
        // A failed post leaves the text in the field, so the parent can send it again.
        if (!await BlogRequests.PostComment(post, comment) || Node.IsDestroyed)
            return;

        commentedNotificationObject.IsActive = true;
        commentInput.Text = "";
        // Focus is released only if it is still here, as it may have moved elsewhere during the
        // request.
        if (Keyboard.Current.Focus == commentInput)
            Keyboard.Current.Focus = null;
    }
}

/// <summary>The badge on the way into the blog: how many posts came since it last looked.</summary>
public sealed class BlogsCountChecker(Node blogsNotification, Label newBlogsText) : Component
{
    protected override async void Enabled()
    {
        var posts = await BlogRequests.GetBlogDatas();
        if (posts is null || Node.IsDestroyed)
            return;

        // Both are read before anything is written, since the difference below needs the old
        // count.
        var (last, counted) = (BlogPrefs.GetLastBlogId(), BlogPrefs.HasCheckedCount());
        if (!counted)
        {
            // The first look just records the number of posts, so a new user is not told that all
            // of them are new.
            BlogPrefs.SetCheckedStatus(true);
            BlogPrefs.SetLastBlogId(posts.Length);
        }
        else if (last < posts.Length)
        {
            // With 12 stored and 15 posts, the badge shows 3 and 15 is kept, so the next check
            // does not announce them again. If there are fewer posts than stored, nothing changes.
            BlogPrefs.SetLastBlogId(posts.Length);
            blogsNotification.IsActive = true;
            newBlogsText.Text = $"{posts.Length - last}";
        }
    }
}
