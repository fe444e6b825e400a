/*
 * Holds the blog's JSON shapes: BlogData with its nested comments and likes comes in, LikedMessage
 * answers a like, and Comment goes out. The JsonProperty strings are the names on the wire, so a
 * property can be renamed freely but its string cannot.
 */
using Newtonsoft.Json;

namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>One post, as the backend sends it. A post or comment without likes has none.</summary>
public sealed class BlogData
{
    [JsonProperty("_id")]
    public string Id { get; set; } = "";

    [JsonProperty("title")]
    public string Title { get; set; } = "";

    [JsonProperty("prefix")]
    public string Prefix { get; set; } = "";

    [JsonProperty("content")]
    public string Content { get; set; } = "";

    [JsonProperty("image")]
    public string Image { get; set; } = "";

    [JsonProperty("likes")]
    public LikeData Likes { get; set; } = new();

    /// <summary>
    /// Null counts as no comments: ApprovedComments turns it into an empty list, and CommentsLoader
    /// stops before listening to the scroll.
    /// </summary>
    [JsonProperty("comments")]
    public List<CommentData>? Comments { get; set; }

    /// <summary>
    /// Filters anew into a fresh list at each read, keeping the order of Comments, so paging by
    /// position stays steady while that list is unchanged.
    /// </summary>
    public IReadOnlyList<CommentData> ApprovedComments => [.. (Comments ?? []).Where(comment => comment.Approved)];
}

public sealed class CommentData
{
    [JsonProperty("_id")]
    public string Id { get; set; } = "";

    [JsonProperty("likes")]
    public LikeData Likes { get; set; } = new();

    [JsonProperty("comment")]
    public string Comment { get; set; } = "";

    [JsonProperty("approved")]
    public bool Approved { get; set; }

    [JsonProperty("accountIcon")]
    public int AccountIcon { get; set; }
}

public sealed class LikeData
{
    [JsonProperty("amount")]
    public int Amount { get; set; }

    /// <summary>
    /// The displays ask just whether this is empty; one entry is enough to light the like mark.
    /// </summary>
    [JsonProperty("users")]
    public List<string> Users { get; set; } = [];
}

public sealed class LikedMessage
{
    [JsonProperty("likeAmount")]
    public int LikeAmount { get; set; }

    [JsonProperty("liked")]
    public bool Liked { get; set; }
}

/// <summary>What a parent writes under a post.</summary>
public sealed class Comment
{
    [JsonProperty("comment")]
    public string Text { get; set; } = "";

    [JsonProperty("accountIcon")]
    public int AccountIcon { get; set; }
}

/// <summary>Opens a post.</summary>
public sealed class OpenWindowSignal : Signal<BlogData>;
