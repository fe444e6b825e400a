namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>The mark and press of a like control.</summary>
public sealed class LikeButton(Node likeImage) : Component
{
    private Tween? _press;

    public float ScaleDuration { get; init; } = 0.25f;

    public float ScaleInValue { get; init; } = 0.8f;

    public void OnClick()
    {
        _press?.Kill();
        _press = Node.Sequence().Append(Node.ScaleTo(ScaleInValue, ScaleDuration)).Append(Node.ScaleTo(1, ScaleDuration));
    }

    public void ShowLike() => likeImage.IsActive = true;

    public void DisableLike() => likeImage.IsActive = false;
}

/// <summary>One post: its picture, title, text, likes and approved comments. A post without likes counts none.</summary>
public sealed class BlogDisplayer(Image blogImage, Label titleText, Label contentText, Label likesCountText, Label commentsCountText,
    LikeButton likeButton) : Component
{
    private string _likesFormatText = "{0}", _commentsFormatText = "{0}";

    public BlogData? BlogData { get; private set; }

    public Sprite? BlogTexture { get; private set; }

    public void Display(BlogData blogData)
    {
        BlogData = blogData;
        titleText.Text = blogData.Title;
        contentText.Text = blogData.Content;
        GetTexture(blogData.Image);
        SetLikes(blogData.Likes.Amount, blogData.Likes.Users.Count > 0);
        commentsCountText.Text = Counted(_commentsFormatText, blogData.ApprovedComments.Count);
    }

    public async void PostLike()
    {
        likeButton.OnClick();
        if (BlogData is not { } post || await BlogRequests.LikePost(post) is not { } answer || Node.IsDestroyed)
            return;

        post.Likes.Amount = answer.LikeAmount;
        SetLikes(answer.LikeAmount, answer.Liked);
    }

    public async void GetTexture(string url)
    {
        var picture = await BlogRequests.GetPicture(url, blogImage.Node.Size);
        if (picture is null || Node.IsDestroyed)
            return;

        BlogTexture = picture;
        blogImage.Sprite = picture;
        blogImage.Node.IsActive = true;
    }

    /// <summary>The two counts keep their template's words, as terms with a place for the number.</summary>
    protected override void Created() => (_likesFormatText, _commentsFormatText) = (likesCountText.Text, commentsCountText.Text);

    protected override void Destroyed() => (BlogTexture, blogImage.Sprite) = (null, null);

    /// <summary>A count in its term's words; one takes the term's own words for one, "1 like" and not "1 likes".</summary>
    private static string Counted(string term, int amount) =>
        string.Format(Localization.Text(amount == 1 ? $"{term}/one" : term), amount);

    private void SetLikes(int amount, bool liked)
    {
        likesCountText.Text = Counted(_likesFormatText, amount);
        if (liked)
            likeButton.ShowLike();
        else
            likeButton.DisableLike();
    }
}

/// <summary>Opens the post it is on.</summary>
public sealed class OpenSignalDispatcher(BlogDisplayer blogDisplayer) : Component
{
    public void Open()
    {
        if (blogDisplayer.BlogData is { } post)
            Signals.Get<OpenWindowSignal>().Dispatch(post);
    }
}
