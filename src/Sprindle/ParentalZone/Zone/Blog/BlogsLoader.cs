using Sprindle.Foundation.Analytics;

namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>
/// The list of posts, thirty at a time as the parent scrolls down. Each post goes in as the first child, so the list is
/// laid out from the bottom up and reads in the posts' order.
/// </summary>
public sealed class BlogsLoader(ScrollView scrollRect, Template<BlogDisplayer> blogDisplayer, Node blogsParent) : Component
{
    private BlogData[]? _blogDatas;
    private int _lastLoadedBlogId;
    private bool _isListening;

    public int BlogsLoadCount { get; init; } = 30;

    public float BlogLoadScrollThereshold { get; init; } = 0.2f;

    /// <summary>Told whether the list came; false when the request failed.</summary>
    public event Action<bool>? OnAnswered;

    public int Shown => _lastLoadedBlogId;

    public async void Reload()
    {
        _blogDatas = await BlogRequests.GetBlogDatas();
        if (!IsRunning)
            return;

        OnAnswered?.Invoke(_blogDatas is not null);
        LoadBlogs();
    }

    public void LoadBlogs()
    {
        if (_blogDatas is not { Length: > 0 } posts || _lastLoadedBlogId >= posts.Length)
            return;

        StopListening();
        var count = Math.Min(posts.Length - _lastLoadedBlogId, BlogsLoadCount);
        for (var index = _lastLoadedBlogId; index < _lastLoadedBlogId + count; index++)
        {
            var view = blogDisplayer.Instantiate(blogsParent);
            view.Node.SiblingIndex = 0;
            view.Display(posts[index]);
        }

        _lastLoadedBlogId += count;
        scrollRect.Scrolled += CheckScrollToLoad;
        _isListening = true;
    }

    public void CheckScrollToLoad()
    {
        if (_blogDatas is { } posts && _lastLoadedBlogId < posts.Length && scrollRect.NormalizedPosition.Y <= BlogLoadScrollThereshold)
            LoadBlogs();
    }

    protected override void Enabled()
    {
        LoggerFactory.GetInstance().Log(Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.blog, Sprindle.ParentalZone.Zone.Shell.ParentalZoneConstants.opened);
        Reload();
    }

    protected override void Disabled() => StopListening();

    private void StopListening()
    {
        if (_isListening)
            scrollRect.Scrolled -= CheckScrollToLoad;
        _isListening = false;
    }
}
