using Sprindle.Services.Backend;

namespace Sprindle.Services.Uploads;

public static class Uploads
{
    /// <summary>Posts a body without waiting for the answer, and does not try again.</summary>
    public static void Upload<T>(this T body, UrlType endpoint, ServerRequestType type) where T : WireModel =>
        ServerRequestFactory.Create<T>(type).SendPostRequestAsync(body, endpoint.GetUrl()).Forget();
}
