/*
 * Keeps the server token in memory and in a secret store, and hands it out only while it is valid.
 * Save replaces both copies; TryGetToken uses the one in memory and turns to the store when that
 * is missing or expired. GetInstance shares one repository and so one cached token.
 */
namespace Sprindle.Server.Token;

public interface ITokenRepository
{
    /// <summary>False and the empty text when no valid token is at hand.</summary>
    bool TryGetToken(out string token);

    void Save(string token);
}

public sealed class TokenData()
{
    public TokenData(string token) : this() => (Token, ExpiresIn) = (token, UtcNow.AddHours(24));

    public string Token { get; init; } = "";

    /// <summary>
    /// A point in time, not a duration.
    /// </summary>
    public DateTime ExpiresIn { get; init; }

    private static DateTime UtcNow => Run.Current.Now.ToUniversalTime();

    /// <summary>
    /// The limit is inclusive: a token saved at 10:00 UTC is valid up to 10:00 UTC the next day.
    /// Both sides are converted to UTC, since the stored time may be read back as local.
    /// </summary>
    public bool IsValid() => Token.Length > 0 && UtcNow <= ExpiresIn.ToUniversalTime();
}

/// <summary>Keeps the backend's bearer token for a day.</summary>
public sealed class TokenRepository(IPersistence<TokenData> persistence) : ITokenRepository
{
    private TokenData? _cachedTokenData;

    public bool TryGetToken(out string token)
    {
        if (_cachedTokenData?.IsValid() != true)
            _cachedTokenData = persistence.Load();

        // Checked again because the record just loaded may be absent or expired too.
        token = _cachedTokenData?.IsValid() == true ? _cachedTokenData.Token : "";
        return token.Length > 0;
    }

    public void Save(string token) => persistence.Save(_cachedTokenData = new TokenData(token));
}

public static class TokenRepositoryFactory
{
    private static readonly PerRun<ITokenRepository> Instance = new(Create);

    public static ITokenRepository GetInstance() => Instance.Value;

    /// <summary>
    /// Makes a separate repository at each call, with its own cache; GetInstance gives the shared
    /// one.
    /// </summary>
    public static ITokenRepository Create() =>
        new TokenRepository(PersistenceFactory.Create<TokenData>("Token", "Server", secret: true));
}
