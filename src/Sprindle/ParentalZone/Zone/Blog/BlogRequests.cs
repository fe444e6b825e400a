/*
 * Sends the blog's reads, likes and comments to the backend, and fetches and shrinks pictures.
 * Both kinds of like share one path, which builds the address, posts, and parses the answer.
 * Failed requests come back as null or false, so callers can leave what is on screen unchanged.
 */
using Newtonsoft.Json;
using SkiaSharp;
using Sprindle.Foundation.Http;
using Sprindle.Services.Backend;

namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>
/// The blog's requests. An id goes into its address escaped, so that it names one post and nothing else; a picture is
/// fetched only from http or https, and decoded no larger than it is shown.
/// </summary>
public static class BlogRequests
{
    public static async Task<BlogData[]?> GetBlogDatas()
    {
        var response = await ServerRequestFactory.Create<BlogData[]>(ServerRequestType.UseToken).SendGetRequestAsync(UrlType.Blogs.GetUrl());
        // Null means the request failed, while an empty array is a real answer of no posts;
        // BlogsCountChecker relies on the difference.
        return response.IsSuccess ? response.Data as BlogData[] : null;
    }

    public static Task<LikedMessage?> LikePost(BlogData post) => Like(UrlType.BlogLike, post.Id);

    public static Task<LikedMessage?> LikeComment(CommentData comment) => Like(UrlType.CommentLike, comment.Id);

    public static async Task<bool> PostComment(BlogData post, Comment comment) =>
        (await ServerRequestFactory.Create<Comment>(ServerRequestType.UseToken)
            .SendPostRequestAsync(comment, Address(UrlType.Comment, post.Id))).IsSuccess;

    /// <summary>
    /// An id "a/b" is appended as "a%2Fb". Without a base url the result is empty, so that an id
    /// never stands alone as an address.
    /// </summary>
    public static string Address(UrlType type, string id) => type.GetUrl() is { Length: > 0 } url ? url + Uri.EscapeDataString(id) : "";

    /// <summary>The picture of a post, made no larger than <paramref name="shown"/>; none on any failure, which is logged.</summary>
    public static async Task<Sprite?> GetPicture(string url, Vector2 shown)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Logbook.Info($"The picture '{url}' is not fetched: only http and https pictures are.");
            return null;
        }

        if (await WebRequest.DownloadAsync(url, TimeSpan.FromSeconds(20)) is not { } file)
        {
            Logbook.Info($"The picture '{url}' could not be fetched.");
            return null;
        }

        return await Run.Current.Background(() => Decode(file, shown, url));
    }

    private static async Task<LikedMessage?> Like(UrlType type, string id)
    {
        var response = await ServerRequestFactory.GetInstance().SendPostRequestAsync(Address(type, id), useToken: true);
        try
        {
            return response.IsSuccess ? JsonConvert.DeserializeObject<LikedMessage>(response.Message) : null;
        }
        catch (JsonException)
        {
            // A successful answer whose body is not valid JSON is treated like a failed request.
            return null;
        }
    }

    private static Sprite? Decode(byte[] file, Vector2 shown, string id)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null)
            return null;

        // The tighter side decides, and 1 caps it so small pictures are not enlarged: 2000x1000
        // shown at 500x500 gives min(0.25, 0.5) = 0.25.
        var scale = MathF.Min(1, MathF.Min(shown.X / codec.Info.Width, shown.Y / codec.Info.Height));
        // The codec offers the nearest size it can decode to, which may be larger than asked,
        // hence the second fitting below.
        var size = codec.GetScaledDimensions(scale);
        using var decoded = SKBitmap.Decode(codec, codec.Info.WithSize(size));
        if (decoded is null)
            return null;

        // Up to one percent over is accepted without resampling. Otherwise the size comes from the
        // scale, here 500x250, and Max keeps a very thin side from being cut to 0.
        using var fitted = decoded.Width <= shown.X * 1.01f && decoded.Height <= shown.Y * 1.01f
            ? decoded.Copy()
            : decoded.Resize(new SKImageInfo(Math.Max(1, (int)(codec.Info.Width * scale)), Math.Max(1, (int)(codec.Info.Height * scale))),
                new SKSamplingOptions(SKFilterMode.Linear));
        // The pixels are copied because the bitmaps are disposed on return.
        return new Sprite(SKImage.FromPixelCopy(fitted.PeekPixels()), id);
    }
}
