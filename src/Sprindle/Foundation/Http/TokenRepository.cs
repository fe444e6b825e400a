namespace Sprindle.Foundation.Http;

public interface ITokenRepository
{
    /// <summary>False and the empty text when no valid token is at hand.</summary>
    bool TryGetToken(out string token);

    void Save(string token);
}

public sealed class TokenData()
{
    /// <summary>A token is sent with every request, so a longer one is taken for a fault of the backend and never kept.</summary>
    public const int MaxLength = 4096;

    public TokenData(string token) : this() => (Token, ExpiresIn) = (token, UtcNow.AddHours(24));

    public string Token { get; init; } = "";

    public DateTime ExpiresIn { get; init; }

    private static DateTime UtcNow => Run.Current.Now.ToUniversalTime();

    public bool IsValid() => Token.Length is > 0 and <= MaxLength && UtcNow <= ExpiresIn.ToUniversalTime();
}

/// <summary>Keeps the backend's bearer token for a day.</summary>
public sealed class TokenRepository(IPersistence<TokenData> persistence) : ITokenRepository
{
    private TokenData? _cachedTokenData;

    public bool TryGetToken(out string token)
    {
        if (_cachedTokenData?.IsValid() != true)
            _cachedTokenData = persistence.Load();

        token = _cachedTokenData?.IsValid() == true ? _cachedTokenData.Token : "";
        return token.Length > 0;
    }

    public void Save(string token) => persistence.Save(_cachedTokenData = new TokenData(token));
}

public static class TokenRepositoryFactory
{
    private static readonly PerRun<ITokenRepository> Instance = new(Create);

    public static ITokenRepository GetInstance() => Instance.Value;

    public static ITokenRepository Create() =>
        new TokenRepository(PersistenceFactory.Create<TokenData>("Token", "Server", secret: true));
}
