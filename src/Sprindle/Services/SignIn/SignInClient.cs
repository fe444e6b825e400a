namespace Sprindle.Services.SignIn;

/// <summary>What the sign-in service is asked for.</summary>
public sealed record SignInConfiguration(string WebClientId, bool UseGameSignIn = false, bool RequestIdToken = true,
    bool RequestEmail = true);

public sealed record SignInUser(string UserId, string Email);

/// <summary>The sign-in service of the platform. A null user means the parent did not sign in, or could not.</summary>
public interface ISignInClient
{
    bool IsAvailable { get; }

    Task<SignInUser?> SignIn(SignInConfiguration configuration);

    Task<SignInUser?> SignInSilently(SignInConfiguration configuration);

    void SignOut();

    void Disconnect();
}

/// <summary>A desktop has no account service to sign in with; it says so, and stores and sends nothing.</summary>
public sealed class UnavailableSignIn : ISignInClient
{
    public bool IsAvailable => false;

    public Task<SignInUser?> SignIn(SignInConfiguration configuration) =>
        Task.FromException<SignInUser?>(new NotSupportedException("Sign-in is not available on this computer."));

    public Task<SignInUser?> SignInSilently(SignInConfiguration configuration) => Task.FromResult<SignInUser?>(null);

    public void SignOut() { }

    public void Disconnect() { }
}

public static class SignInClientFactory
{
    private static readonly PerRun<ISignInClient> Instance = new(() => new UnavailableSignIn());

    public static ISignInClient GetInstance() => Instance.Value;
}

public static class SignInOptions
{
    public const string UserIdKey = "SignIn_UserId", EmailKey = "SignIn_Email";

    public static bool IsSignInInfoExist() => Preferences.HasKey(UserIdKey) && Preferences.HasKey(EmailKey);
}

public static class SignInSaver
{
    public static void SaveSignInInfo(string userId, string email)
    {
        Preferences.SetString(SignInOptions.UserIdKey, userId);
        Preferences.SetString(SignInOptions.EmailKey, email);
    }
}
