/*
 * Builds the blog of the parental zone: the button that leads to it, the list of posts, a post
 * opened in full, and its comments. Post, OpenedPost and Comment are passed as factories to
 * BlogsLoader, BlogWindow and CommentsLoader, so each of these methods describes a single item and
 * leaves it to the receiver when to make one. Within a post, one BlogDisplayer holds the labels,
 * the picture and the like button, and a tap on the like control goes to it. UrlConfig.HasBackend
 * decides whether the parts that need a server are attached.
 */
using Sprindle.ParentalZone.Windows;
using Sprindle.ParentalZone.Zone.Blog;
using Sprindle.Services.Backend;

namespace Sprindle.Scenes.ParentalZone.Zone;

public static partial class ParentalZoneScreen
{
    /// <summary>
    /// PostWidth also places things inside the card: the picture's centre lies at -1340 / 2 + 155 =
    /// -515, which leaves 30 between its 250 wide frame and the card's left edge. Opened is the x
    /// at which an opened post's card starts.
    /// </summary>
    private const float PostWidth = 1340, PostHeight = 300, Opened = 1920;

    /// <summary>The way into the blog, with a badge for the posts that came since it last looked.</summary>
    private static Node BlogButton(IWindow blog)
    {
        var badge = Kit.Disc(64, Palette.Coral).Named("New posts").At(130, 44).With(
            Kit.Text("", 36, Color.White).Stretched().Having(out Label count)).Inactive();
        // Without a backend null is passed in place of the checker, so the badge stays inactive as
        // it was built.
        return Kit.TextButton("zone/blog", Palette.Grape, 260).Named("Blog").Pinned(Anchor.TopRight, -540, -100)
            .With(badge, UrlConfig.HasBackend ? new BlogsCountChecker(badge, count) : null).OnClick(blog.Open);
    }

    /// <summary>
    /// The posts of the blog, read from the backend. Without one, a card says so and nothing is sent; a failed answer can
    /// be tried again.
    /// </summary>
    private static Node Blog()
    {
        var content = new Node("Blog").Stretched().Inactive();
        var window = new WindowItem(content);
        var posts = new Node("Posts").Sized(PostWidth, 10).With(new ColumnLayout(24) { FitsContent = true, BottomUp = true });
        var scroll = Kit.VerticalScroll(PostWidth + 20, 600, posts).At(0, -110);
        // The loader is made before the failure card because Retry calls its Reload; OnAnswered is
        // hooked up after the card because its handler switches that card.
        var loader = new BlogsLoader(scroll.Get<ScrollView>(), new(Post), posts);
        var failed = Kit.Card(1100, 300, Color.White, 44).Named("Blog failed").At(0, -60).With(
            Kit.Term("zone/blog/failed", 40, Quiet).Sized(1000, 120).At(0, 60),
            Kit.TextButton("zone/blog/retry", Palette.Leaf, 380).Named("Retry").At(0, -70).OnClick(loader.Reload)).Inactive();
        // An answer of true hides the card and false shows it, so a retry that succeeds clears the
        // earlier failure.
        loader.OnAnswered += answered => failed.IsActive = !answered;
        // Without a backend the scroll, the failure card and the loader are still built but stay
        // out of the tree, and only the notice goes into the window's card.
        var body = UrlConfig.HasBackend
            ? new Node("Blog list").With(scroll, failed, loader)
            : Kit.Card(1100, 300, Color.White, 44).Named("No blog").At(0, -60).With(
                Kit.Term("zone/blog/no-server", 40, Quiet).Sized(1000, 220));
        var card = Card("zone/blog/title", body);
        var place = new Node("Post place").Stretched();
        var opened = new Node("Opened posts") { Layer = Rig.PopupLayer }.Stretched().With(place, new BlogWindow(new(OpenedPost), place));
        return new Node("Blog window").Stretched().With(
            content.With(card, Kit.BackButton().OnClick(window.Close), opened), window);
    }

    private static Node Post()
    {
        var like = LikeControl(out var likeButton);
        var post = Kit.Card(PostWidth, PostHeight, Color.White, 44).Named("Post").With(
            Kit.Picture((Sprite?)null, 0).Named("Picture").Sized(250, 250).At(-PostWidth / 2 + 155, 0).Having(out Image picture),
            Kit.Text("", 46, alignment: Anchor.Left).Named("Title").Sized(840, 64).At(60, 95).Having(out Label title),
            Kit.Text("", 34, Quiet, Anchor.Left).Named("Text").Sized(840, 110).At(60, 5).With(new Excerpt()).Having(out Label text),
            Kit.Text("zone/blog/likes", 34, Palette.Grape, Anchor.Left).Named("Likes").Sized(300, 50).At(-210, -100).Having(out Label likes),
            Kit.Text("zone/blog/comments", 34, Palette.Grape, Anchor.Left).Named("Comments").Sized(360, 50).At(170, -100).Having(out Label comments),
            like.At(PostWidth / 2 - 100, -80));
        picture.Node.IsActive = false;
        // The least font size equals the label's own 34, so long text can't shrink to fit and
        // overflows instead, which is what Excerpt looks for.
        text.MinFontSize = 34;
        var shown = new BlogDisplayer(picture, title, text, likes, comments, likeButton);
        like.OnClick(shown.PostLike);
        post.Add(new Button());
        return post.With(shown, new OpenSignalDispatcher(shown).As(out var opener)).OnClick(opener.Open);
    }

    /// <summary>
    /// Two hearts share one place, a grey one and a coral one added after it, and LikeButton is
    /// given the coral one. The click is left to the caller, since a post and a comment send their
    /// likes through different components.
    /// </summary>
    private static Node LikeControl(out LikeButton button)
    {
        var mark = Kit.Icon(Glyph.Heart, 64, Palette.Coral).Named("Liked");
        var node = Kit.Disc(Kit.Touch, Palette.Cream).Named("Like").With(new Button(),
            Kit.Icon(Glyph.Heart, 64, Palette.Grey), mark);
        node.Add(button = new LikeButton(mark));
        return node;
    }

    /// <summary>A post in full, which slides in from the right with its comments and a form to write one.</summary>
    private static Node OpenedPost()
    {
        var like = LikeControl(out var likeButton);
        var comments = Kit.Column(16).Named("Comment list");
        var column = Kit.Column(20,
            Kit.Text("", 56).Named("Title").Sized(1400, 80).Having(out Label title),
            Kit.Picture((Sprite?)null, 0).Named("Picture").Sized(640, 360).Having(out Image picture),
            Kit.Text("", 36, alignment: Anchor.TopLeft).Named("Text").Sized(1400, 400).Having(out Label text),
            Kit.Text("", 36, alignment: Anchor.TopLeft).Named("More text").Sized(1400, 10).Having(out Label more),
            Kit.Row(40, Kit.Text("zone/blog/likes", 36, Palette.Grape).Named("Likes").Sized(300, 60).Having(out Label likes),
                Kit.Text("zone/blog/comments", 36, Palette.Grape).Named("Comments").Sized(360, 60).Having(out Label count), like),
            comments,
            CommentForm(out var field, out var send, out var thanks)).Named("Opened post column");
        // As in the list, the text keeps its full size, here 36, and may overflow its 400 high
        // place. BlogView gets this label together with the second one, which starts inactive and
        // can grow in height.
        text.MinFontSize = 36;
        more.Node.IsActive = false;
        more.Node.With(new GrowsWithText());
        picture.Node.IsActive = false;
        var scroll = Kit.VerticalScroll(1480, 840, column).At(0, -30);
        var shown = new BlogDisplayer(picture, title, text, likes, count, likeButton);
        like.OnClick(shown.PostLike);
        var loader = new CommentsLoader(new(Comment), comments, scroll.Get<ScrollView>());
        var post = new CommentPost(field, shown, thanks);
        send.OnClick(post.Post);
        var view = Kit.Card(1560, 960, radius: 56).Named("Opened post").At(Opened, -20).With(
            Image.HitArea(), scroll, Kit.CloseButton().Named("Close post"), shown, loader, post);
        var blogView = new BlogView(shown, loader, text, more);
        view.Add(blogView);
        // The BlogWindow is looked up at the click because the view has no parent yet while it is
        // being built. The view must stand somewhere below a BlogWindow by then, or the call fails
        // on null.
        view.FindNode("Close post")!.OnClick(() => view.FindAbove<BlogWindow>()!.Close());
        return view;
    }

    /// <summary>
    /// Typed text is capped at 500 characters. The thanks line starts inactive and goes out to the
    /// caller, which hands it to CommentPost with the field.
    /// </summary>
    private static Node CommentForm(out TextField field, out Node send, out Node thanks)
    {
        var typed = new Label { FontSize = 40, Color = Palette.Ink, Alignment = Anchor.Left, Wraps = true };
        field = new TextField(typed) { MaxLength = 500, MarkerColor = Palette.Grape };
        var placeholder = Kit.Term("zone/blog/write", 40, Palette.Ink.WithAlpha(0.35f), Anchor.Left).Stretched(30, 10);
        send = Kit.TextButton("zone/blog/send", Palette.Leaf, 300).Named("Send").At(560, 0);
        thanks = Kit.Term("zone/blog/thanks", 36, Palette.LipOf(Palette.Leaf)).Named("Commented").Sized(1300, 60).At(0, -100).Inactive();
        return new Node("Comment form").Sized(1400, 260).With(
            Kit.Patch(1060, 140, Color.White, 36).Named("Comment field").At(-160, 40).With(
                new Box(Palette.Grape, 36) { Outline = 5 }, new Node("Typed") { typed }.Stretched(30, 10), field),
            send, thanks);
    }

    private static Node Comment()
    {
        var like = LikeControl(out var likeButton);
        var comment = Kit.Card(1400, 150, Color.White, 36).Named("Comment").With(
            Kit.Text("", 36, alignment: Anchor.Left).Named("Said").Sized(1100, 120).At(-100, 0).Having(out Label said),
            Kit.Text("", 36, Palette.Grape).Named("Comment likes").Sized(100, 60).At(530, 0).Having(out Label likes),
            like.At(630, 0));
        var shown = new BlogComment(said, likes, likeButton);
        like.OnClick(shown.PostLike);
        return comment.With(shown);
    }

    /// <summary>Cuts a post's text to what its place in the list holds.</summary>
    private sealed class Excerpt : Component
    {
        protected override void LateUpdate()
        {
            var label = Node.Get<Label>();
            // The index is null while the text fits. If "One two three" overflows at index 8, the
            // first eight characters lose their trailing space and the label reads "One two…". The
            // check runs again each frame, so a text that is set later, or that still overflows
            // with the ellipsis, is cut in turn.
            if (label.FirstOverflowingIndex is { } cut)
                label.Text = label.Text[..cut].TrimEnd() + "…";
        }
    }

    /// <summary>Makes a text as tall as its lines, so that the column below it moves down.</summary>
    private sealed class GrowsWithText : Component
    {
        protected override void LateUpdate()
        {
            var label = Node.Get<Label>();
            // The height aimed at is the text's height plus 20, so 300 of text gives 320.
            // Differences of up to 1 are left alone, which keeps the size from being written again
            // on each frame once it has settled.
            if (Math.Abs(label.TextSize.Y + 20 - Node.Size.Y) > 1)
                Node.Size = new(Node.Size.X, label.TextSize.Y + 20);
        }
    }
}
