/*
 * Plays a parent reading the blog in the parents' zone, against a BlogBackend whose answers the
 * test controls. Zone starts the app with a child and opens the parents' zone; the tests then
 * click, turn the wheel and read labels as a user would. Network answers arrive in real time, so
 * those steps use WaitInRealTime, while animations use the app's own Wait. The small helpers at
 * the end read posts, titles and comments back from the nodes.
 */
using Sprindle.ParentalZone.Zone.Blog;
using Sprindle.Playing.Servers;

namespace Sprindle.Tests.ParentalZone;

public sealed class BlogTests
{
    /// <summary>
    /// With no settings there is no backend address, so the screen must show its notice and must
    /// not even create the loader or the count checker.
    /// </summary>
    [Fact]
    public void Without_a_backend_the_blog_says_so_and_asks_nobody()
    {
        using var app = Zone(settings: null);
        app.Click("Blog");
        app.Wait(0.8);

        Assert.True(app.Has("No blog"));
        Assert.False(app.Has<BlogsLoader>() || app.Has<BlogsCountChecker>());
    }

    [Fact]
    public void Posts_come_in_pages_in_order_likes_toggle_and_an_escaped_id_names_its_post()
    {
        using var backend = new BlogBackend();
        using var app = Zone(new() { ["backend-url"] = backend.Url });
        app.Click("Blog");
        app.WaitInRealTime(() => Posts(app).Count == 30);

        Assert.Equal([.. Enumerable.Range(1, 30).Select(n => $"Learning at home, part {n}")], Titles(app));
        // The list starts at 30 posts and grows to 60, then to 65, where the last page is only
        // five long.
        foreach (var expected in new[] { 60, 65 })
        {
            // The limit on turns makes a list that stops growing fail at the count below instead
            // of looping forever.
            for (var turns = 0; turns < 80 && Posts(app).Count < expected; turns++)
            {
                app.Wheel("Blog list/Scroll", -10);
                app.Wait(0.1);
            }

            Assert.Equal(expected, Posts(app).Count);
        }

        Assert.Equal([.. Enumerable.Range(1, 65).Select(n => $"Learning at home, part {n}")], Titles(app));
        // The 65 posts arrived with just two requests to this path, so a page is not asked for
        // again while scrolling.
        Assert.Equal(2, backend.Requests.Count(request => request.Path == "/blogs"));
        Assert.Equal("0 likes", Post(app, 4).FindNode("Likes")!.Get<Label>().Text);

        // The node is kept and reused, so the like has to update the post in place; a rebuilt list
        // would leave this reference stale.
        var eighth = Post(app, 8);
        WheelTo(app, eighth.FindNode("Like")!, "Blog list/Scroll");
        app.Click(eighth.FindNode("Like")!);
        app.WaitInRealTime(() => eighth.FindNode("Liked")!.IsActive);
        Assert.Equal("1 like", eighth.FindNode("Likes")!.Get<Label>().Text);
        app.Click(eighth.FindNode("Like")!);
        app.WaitInRealTime(() => !eighth.FindNode("Liked")!.IsActive);
        Assert.Equal("0 likes", eighth.FindNode("Likes")!.Get<Label>().Text);
        // The id of the eighth post contains a slash, a hash and a space. Unescaped, the hash
        // would cut the address short and the like would not reach this path. The count of two is
        // one request for liking and one for unliking.
        Assert.Equal(2, backend.Requests.Count(request => request.Path == "/blogs/like/notes/7#and more"));
    }

    [Fact]
    public void A_comment_is_sent_and_shows_once_approved_and_a_failed_answer_can_be_tried_again()
    {
        using var backend = new BlogBackend(posts: 3);
        // Set before the app starts, so the first load fails and the retry button appears; setting
        // it back to null lets the retry through.
        backend.FailWith = 500;
        using var app = Zone(new() { ["backend-url"] = backend.Url });
        app.Click("Blog");
        app.WaitInRealTime(() => app.Has("Blog failed"));
        backend.FailWith = null;
        app.Click("Retry");
        app.WaitInRealTime(() => Posts(app).Count == 3);

        Assert.Equal("1 comment", Post(app, 1).FindNode("Comments")!.Get<Label>().Text);
        app.Click(Post(app, 1));
        app.Wait(1);
        Assert.Equal(["Lovely idea!"], Said(app));
        // The picture comes in on its own and pushes the form down: aim at the form once it has.
        app.WaitInRealTime(() => app.Find("Opened post").FindNode("Picture")!.IsActive);
        WheelTo(app, app.Find("Comment field"), "Opened post/Scroll");
        app.Click("Comment field");
        app.Type("Thank you for this");
        app.Click("Send");
        app.WaitInRealTime(() => app.Has("Commented"));
        // Exactly one comment was waiting for approval, so a single click on Send did not post it
        // twice.
        Assert.Equal(1, backend.ApprovePending());

        // Leaving for the main menu and coming back loads the posts afresh, which is how the newly
        // approved comment gets to be shown.
        app.Click("Close post");
        app.Wait(1);
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        app.EnterParentsZone();
        app.Click("Blog");
        app.WaitInRealTime(() => Posts(app).Count == 3);
        app.Click(Post(app, 1));
        app.Wait(1);
        Assert.Equal(["Lovely idea!", "Thank you for this"], Said(app));
    }

    /// <summary>Turns the wheel over a list until the node can be reached.</summary>
    private static void WheelTo(Player app, Node node, string list)
    {
        // Gives up quietly after 100 turns; the caller's next click is then what fails.
        var scroll = app.Find(list);
        for (var turns = 0; turns < 100 && !app.CanReach(node); turns++)
        {
            // Y grows upwards, so a node above the list's position needs a positive turn and one
            // below it a negative turn.
            app.Wheel(scroll, node.Position.Y > scroll.Position.Y ? 3 : -3);
            app.Wait(0.1);
        }
    }

    [Fact]
    public void The_badge_counts_posts_that_came_since_it_last_looked_and_an_unreadable_record_gives_no_badge()
    {
        using var backend = new BlogBackend(posts: 12);
        using var app = Player.BeforeAnyScene(settings: new() { ["backend-url"] = backend.Url });
        app.AddChild();
        // The record is spoilt before a scene opens, so the first look finds nothing usable and
        // must go on without a badge.
        File.WriteAllText(Path.Combine(app.DataFolder, "prefs-BlogPrefs.txt"), "not a table");
        app.AllowError("is unreadable");

        // The first look stores 12 and shows nothing, the second finds 15 and shows 15 - 12 = 3,
        // and the third finds nothing new. The later rounds use a new server at a new address, so
        // the remembered number has to come from the app's own record.
        foreach (var (posts, badge) in new[] { (12, ""), (15, "3"), (15, "") })
        {
            app.Restart();
            using var more = posts == 12 ? null : new BlogBackend(posts);
            if (more is not null)
                app.Restart(settings: new() { ["backend-url"] = more.Url });
            app.Open(SceneType.ParentalZone);
            // Waits for the new count to be recorded before reading the badge; otherwise an empty
            // badge could merely mean that the answer had not come yet.
            app.WaitInRealTime(() => BlogPrefs.HasCheckedCount() && BlogPrefs.GetLastBlogId() == posts);
            app.Wait(0.3);
            Assert.Equal(badge, app.Has("New posts") ? app.Find("New posts").FindBelow<Label>()!.Text : "");
        }
    }

    private static Player Zone(Settings? settings)
    {
        var app = Player.BeforeAnyScene(settings: settings);
        app.AddChild();
        app.Open(SceneType.ParentalZone);
        app.Wait(1);
        return app;
    }

    private static List<BlogDisplayer> Posts(Player app) => [.. app.FindAll<BlogDisplayer>(post => post.Node.Name == "Post")];

    /// <summary>
    /// Sorted from the highest Y down, which is the order on screen from top to bottom, whatever
    /// order the nodes are found in.
    /// </summary>
    private static List<string> Titles(Player app) => [.. Posts(app).OrderByDescending(post => post.Node.Position.Y)
        .Select(post => post.Node.FindNode("Title")!.Get<Label>().Text)];

    /// <summary>
    /// Looks a post up by its title, counting from 1, and throws if that post has not been loaded
    /// yet.
    /// </summary>
    private static Node Post(Player app, int number) =>
        Posts(app).First(post => post.Node.FindNode("Title")!.Get<Label>().Text == $"Learning at home, part {number}").Node;

    private static List<string> Said(Player app) => [.. app.FindAll<BlogComment>().Select(comment => comment.Node.FindNode("Said")!.Get<Label>().Text)];
}
