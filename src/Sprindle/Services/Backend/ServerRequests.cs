using Newtonsoft.Json;
using Sprindle.Foundation.Http;

namespace Sprindle.Services.Backend;

public enum ServerRequestType : byte { None, Default, UseToken }

public static class ServerRequestFactory
{
    public static IServerRequestT<T> Create<T>(ServerRequestType type) =>
        type == ServerRequestType.UseToken
            ? new ServerTokenRequest<T>(TokenGetterFactory.GetInstance())
            : new ServerRequestT<T>();

    public static IServerRequest GetInstance() => new ServerRequest(TokenGetterFactory.GetInstance());
}

/// <summary>Sends a <typeparamref name="T"/>, and reads a 200 answer as one into <see cref="Response.Data"/>.</summary>
public class ServerRequestT<T> : IServerRequestT<T>
{
    private readonly TypedJsonConverter<T> _converter = new(useAutoTypeNameHandling: false);

    public async Task<Response> SendGetRequestAsync(string url) =>
        Read(await Send(token => WebRequest.SendGetRequestAsync(url, token)));

    public async Task<Response> SendPostRequestAsync(T data, string url)
    {
        var body = _converter.Convert(data);
        return Read(await Send(token => WebRequest.SendPostRequestAsync(body, url, token)));
    }

    protected virtual Task<Response> Send(Func<string?, Task<Response>> sendWithToken) => sendWithToken(null);

    internal Response Read(Response response)
    {
        try
        {
            if (response.IsSuccess && !string.IsNullOrWhiteSpace(response.Message))
                response.Data = _converter.Convert(response.Message);
            return response;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return new(code: 400, "The answer could not be read", isError: true);
        }
    }
}

/// <summary>A request with nothing to say, such as a like.</summary>
public sealed class ServerRequest(ITokenGetter tokenGetter) : IServerRequest
{
    private static readonly string Body = JsonConvert.SerializeObject(new EmptyData(Num: 0), Formatting.Indented);

    public Task<Response> SendGetRequestAsync(string url) => WebRequest.SendGetRequestAsync(url);

    public async Task<Response> SendPostRequestAsync(string url, bool useToken) =>
        !useToken ? await WebRequest.SendPostRequestAsync(Body, url)
        : await tokenGetter.GetTokenAsync() is (true, var token) ? await WebRequest.SendPostRequestAsync(Body, url, token)
        : new(code: 400, "Token is not valid", isError: true);

    private sealed record EmptyData(int Num) : WireModel;
}
