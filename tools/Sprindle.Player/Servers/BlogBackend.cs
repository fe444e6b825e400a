/*
 * Answers the app's HTTP calls from blog posts built in memory, for code that holds the object or
 * for a person typing commands into Serve. The server calls Answer on its own threads; it looks at
 * FailWith, then at the token, then finds the post or comment and reads or changes it under one
 * lock. Likes and new comments change the stored posts, while Seen makes the copy that a caller
 * gets. New comments also wait in a queue until ApprovePending marks them.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Sprindle.Playing.Servers;

/// <summary>
/// A backend on loopback that serves the blog: enough posts for several pages, the last one partial, some long, some with
/// comments, each with a picture. Likes are kept for each caller, and a comment is listed only once it is approved. Every
/// other request of the app is answered with 200, so that the app runs whole against it.
/// </summary>
public sealed class BlogBackend : IDisposable
{
    public const string Token = "parent-token";

    private readonly LoopbackServer _server;
    private readonly List<JObject> _posts;
    /// <summary>
    /// From the id of a post or comment to the callers who like it. The sets inside are not
    /// thread-safe, so they are used only under the lock.
    /// </summary>
    private readonly ConcurrentDictionary<string, HashSet<string>> _likes = new();
    private readonly ConcurrentQueue<JObject> _pending = new();
    /// <summary>
    /// Guards changes to the posts' JSON, the like sets and the comment counter, since requests are
    /// answered on several threads.
    /// </summary>
    private readonly Lock _lock = new();
    private int _comments;

    public BlogBackend(int posts = 65)
    {
        // The posts must exist first, because the server takes requests as soon as it is
        // constructed.
        _posts = [.. Enumerable.Range(0, posts).Select(Post)];
        _server = new LoopbackServer(Answer);
    }

    /// <summary>The address to give the app as its backend.</summary>
    public string Url => _server.Url;

    public IReadOnlyList<LoopbackServer.Request> Requests => _server.Requests;

    /// <summary>While set, every request gets this status instead.</summary>
    public int? FailWith { get; set; }

    public IReadOnlyList<string> PostIds => [.. _posts.Select(post => (string)post["_id"]!)];

    public void Dispose() => _server.Dispose();

    /// <summary>Approves the comments that wait, and says how many there were.</summary>
    public int ApprovePending()
    {
        // Only comments sent in through /blogs/comment/ enter this queue; the unapproved ones that
        // posts are built with stay as they are.
        var count = 0;
        while (_pending.TryDequeue(out var comment))
        {
            lock (_lock)
                comment["approved"] = true;
            count++;
        }

        return count;
    }

    /// <summary>Serves until its standard input ends; "approve" approves the comments that wait.</summary>
    public static int Serve(TextReader input, TextWriter output)
    {
        using var backend = new BlogBackend();
        output.WriteLine($"Backend at {backend.Url}: start the app with --backend-url {backend.Url}");
        output.WriteLine("Commands: approve, fail STATUS, heal, quit.");
        while (input.ReadLine() is { } line && line.Trim() != "quit")
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The fail arm sets FailWith while wording its reply; a status that is no whole number
            // falls through to the list of commands.
            output.WriteLine(words switch
            {
                ["approve"] => $"Approved {backend.ApprovePending()} comments.",
                ["fail", var status] when int.TryParse(status, out var code) => $"Answering {backend.FailWith = code}.",
                ["heal"] => Heal(backend),
                _ => "Commands: approve, fail STATUS, heal, quit.",
            });
        }

        return 0;
    }

    private static string Heal(BlogBackend backend)
    {
        backend.FailWith = null;
        return "Answering again.";
    }

    private static JObject Post(int index)
    {
        var paragraph = $"Post {index + 1}: small ideas for learning at home, a few minutes at a time. ";
        // Every fourth post from index 0 is long, and every fifth has three comments, one of them
        // approved; post 0 is both.
        var content = string.Concat(Enumerable.Repeat(paragraph, index % 4 == 0 ? 40 : 2));
        var comments = index % 5 == 0
            ? new JArray(Comment($"c{index}-1", "Lovely idea!", approved: true), Comment($"c{index}-2", "Waiting", approved: false),
                Comment($"c{index}-3", "Also waiting", approved: false))
            : null;
        // The id at index 7 holds a slash, a hash and a space, which a client must escape in a
        // URL.
        var post = new JObject
        {
            ["_id"] = index == 7 ? "notes/7#and more" : $"post-{index}",
            ["title"] = $"Learning at home, part {index + 1}",
            ["prefix"] = "",
            ["content"] = content,
            ["image"] = $"/pictures/{index}.png",
        };
        // Post 3 has no "likes" at all: Seen leaves it so, and Like starts it from 0.
        if (index != 3)
            post["likes"] = new JObject { ["amount"] = index % 7, ["users"] = new JArray() };
        if (comments is not null)
            post["comments"] = comments;
        return post;
    }

    private static JObject Comment(string id, string text, bool approved) => new()
    {
        ["_id"] = id,
        ["likes"] = new JObject { ["amount"] = 1, ["users"] = new JArray() },
        ["comment"] = text,
        ["approved"] = approved,
        ["accountIcon"] = 0,
    };

    private LoopbackServer.Reply Answer(LoopbackServer.Request request)
    {
        // Comes before all the routes, so the token and the pictures fail too.
        if (FailWith is { } status)
            return LoopbackServer.Reply.Status(status, "{}");

        var caller = request.Headers.TryGetValue("Authorization", out var bearer) ? bearer.Replace("Bearer ", "") : "";
        var path = request.Path;
        if (path == "/token")
            return LoopbackServer.Reply.Ok(JsonConvert.SerializeObject(new { token = Token }));
        if (path.StartsWith("/pictures/", StringComparison.Ordinal))
            return LoopbackServer.Reply.Ok(Picture(path));
        // The token and picture routes above need no Authorization header. Past this check, the
        // caller on a blog or comment route is always Token.
        if (caller != Token && path.StartsWith("/blogs", StringComparison.Ordinal) || caller != Token && path.StartsWith("/comments", StringComparison.Ordinal))
            return LoopbackServer.Reply.Status(401);

        lock (_lock)
        {
            if (path == "/blogs" && request.Method == "GET")
                return LoopbackServer.Reply.Ok(new JArray(_posts.Select(post => Seen(post, caller))).ToString(Formatting.None));
            if (Find(path, "/blogs/like/", out var post))
                return Like(post!, caller);
            if (path.StartsWith("/comments/like/", StringComparison.Ordinal)
                && _posts.SelectMany(p => p["comments"] as JArray ?? []).OfType<JObject>()
                    .FirstOrDefault(c => (string)c["_id"]! == path["/comments/like/".Length..]) is { } comment)
                return Like(comment, caller);
            if (Find(path, "/blogs/comment/", out post))
            {
                var body = JObject.Parse(request.Body);
                var added = Comment($"new-{++_comments}", (string)body["comment"]!, approved: false);
                added["accountIcon"] = body["accountIcon"];
                ((JArray)(post!["comments"] ??= new JArray())).Add(added);
                // The same object is in the post and in the queue, so approving it later changes
                // the post.
                _pending.Enqueue(added);
                return LoopbackServer.Reply.Ok("{}");
            }
        }

        // A blog or comment path that matched nothing, such as one with an unknown id, gets 404.
        return path.StartsWith("/blogs", StringComparison.Ordinal) || path.StartsWith("/comments", StringComparison.Ordinal)
            ? LoopbackServer.Reply.Status(404)
            : LoopbackServer.Reply.Ok("{}");
    }

    /// <summary>
    /// Compares the whole rest of the path, which the server has already unescaped, so
    /// /blogs/like/notes%2F7%23and%20more finds the id "notes/7#and more". The post is null when
    /// the result is false.
    /// </summary>
    private bool Find(string path, string prefix, out JObject? post)
    {
        post = path.StartsWith(prefix, StringComparison.Ordinal)
            ? _posts.FirstOrDefault(p => (string)p["_id"]! == path[prefix.Length..])
            : null;
        return post is not null;
    }

    // "users" names only the caller, since any entry there shows the like mark.
    private JObject Seen(JObject post, string caller)
    {
        // Works on a copy, or the stored picture path would get the address put before it again at
        // each request.
        var copy = (JObject)post.DeepClone();
        copy["image"] = Url + (string)post["image"]!;
        foreach (var item in new[] { copy }.Concat((copy["comments"] as JArray ?? []).OfType<JObject>()))
        {
            if (item["likes"] is JObject likes)
                likes["users"] = new JArray(_likes.GetValueOrDefault((string)item["_id"]!, []).Where(user => user == caller));
        }

        return copy;
    }

    private LoopbackServer.Reply Like(JObject item, string caller)
    {
        var id = (string)item["_id"]!;
        var likers = _likes.GetOrAdd(id, _ => []);
        // Toggles: the first call adds the caller and gives true; the next finds it there, removes
        // it and gives false. For post-1, which starts with amount 1, the answers are 2 and then
        // 1.
        var liked = likers.Add(caller) || !likers.Remove(caller);
        var likes = (JObject)(item["likes"] ??= new JObject { ["amount"] = 0, ["users"] = new JArray() });
        likes["amount"] = (int)likes["amount"]! + (liked ? 1 : -1);
        return LoopbackServer.Reply.Ok(JsonConvert.SerializeObject(new { likeAmount = (int)likes["amount"]!, liked }));
    }

    private static byte[] Picture(string path)
    {
        // "/pictures/12.png" gives 12, and so the hue 12 * 37 % 360 = 84; a name that is no number
        // is drawn as picture 0.
        var index = int.TryParse(Path.GetFileNameWithoutExtension(path), out var number) ? number : 0;
        using var bitmap = new SKBitmap(800, 500);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0xFF, 0xF8, 0xEC));
            using var paint = new SKPaint { Color = SKColor.FromHsl(index * 37 % 360, 70, 65), IsAntialias = true };
            canvas.DrawCircle(400, 250, 180, paint);
        }

        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
