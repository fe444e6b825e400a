using Sprindle.Foundation.Http;

namespace Sprindle.Services.Backend;

/// <summary>A typed request that carries the bearer token; without a token it fails, unsent.</summary>
public sealed class ServerTokenRequest<T>(ITokenGetter tokenGetter) : ServerRequestT<T>
{
    protected override async Task<Response> Send(Func<string?, Task<Response>> sendWithToken) =>
        await tokenGetter.GetTokenAsync() is (true, var token)
            ? await sendWithToken(token)
            : new(code: 400, "Token response is not valid", isError: true);
}
