using Sprindle.Foundation.Http;

namespace Sprindle.Services.Backend;

public interface ITokenGetter
{
    Task<(bool IsValid, string Token)> GetTokenAsync();
}

public sealed record TokenRequestData(string AppId, string DeviceId) : WireModel;

public sealed record TokenResponseData(string? Token) : WireModel;

/// <summary>
/// Hands out the stored token, and fetches another when it has run out. Requests that need it at once share one fetch.
/// </summary>
public sealed class TokenGetter(string url, ITokenRepository repository) : ITokenGetter
{
    private readonly TypedJsonConverter<TokenRequestData> _writer = new(useAutoTypeNameHandling: false);
    // Senders ask from the main thread and from the continuations of their requests at once: without the lock two of them
    // could each see no fetch under way, and ask the backend for two tokens.
    private readonly Lock _lock = new();
    private Task<(bool, string)>? _fetch;

    public Task<(bool IsValid, string Token)> GetTokenAsync()
    {
        if (url.Length == 0)
            return Task.FromResult((false, ""));
        lock (_lock)
        {
            return repository.TryGetToken(out var token) ? Task.FromResult((true, token))
                : _fetch = _fetch is { IsCompleted: false } ? _fetch : Fetch();
        }
    }

    private async Task<(bool, string)> Fetch()
    {
        var body = _writer.Convert(new TokenRequestData(DeviceInfo.AppId, DeviceInfo.DeviceId));
        var answer = await WebRequest.SendPostRequestAsync(body, url);
        if (new ServerRequestT<TokenResponseData>().Read(answer).Data is not TokenResponseData { Token: { Length: > 0 } token })
            return (false, "");
        if (token.Length > TokenData.MaxLength)
        {
            Logbook.Warning($"The backend gave a token of {token.Length} characters, which is refused.");
            return (false, "");
        }

        repository.Save(token);
        return (true, token);
    }
}

public static class TokenGetterFactory
{
    private static readonly PerRun<ITokenGetter> Instance =
        new(() => new TokenGetter(UrlType.Token.GetUrl(), TokenRepositoryFactory.GetInstance()));

    public static ITokenGetter GetInstance() => Instance.Value;
}
