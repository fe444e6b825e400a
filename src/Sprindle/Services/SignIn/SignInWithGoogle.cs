/*
 * Runs interactive and silent sign-in through the client it is given, and logs the outcomes as
 * analytics events. Created has to run first, since it replaces the empty client id with the one
 * from the settings. A returned user is saved to the preferences and then uploaded; the saved keys
 * are what hides the button when the component is next created.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Services.Uploads;

namespace Sprindle.Services.SignIn;

/// <summary>
/// The sign-in button of the settings. The web client id is a setting. Whatever goes wrong in the interactive sign-in is
/// reported as a failed sign-in; nothing is stored unless a user came back.
/// </summary>
public sealed class SignInWithGoogle(Node signinButton, ISignInClient client, Action<bool> told) : Component
{
    public const string WebClientIdSetting = "google-web-client-id";

    private SignInConfiguration _configuration = new("");

    public async void OnSignIn()
    {
        Report("clicked");
        SignInUser? user;
        try
        {
            user = await client.SignIn(_configuration);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Logbook.Info($"Got Unexpected Exception?!? {failure.Message}");
            // Joins the path of a user who did not sign in, so both are logged and told as false
            // in one place.
            user = null;
        }

        if (user is null)
        {
            Report("false");
            told(false);
            return;
        }

        SignInSaver.SaveSignInInfo(user.UserId, user.Email);
        SignInServer.TrySendSignInInfo(user.UserId, user.Email);
        Report("true");
        told(true);
    }

    /// <summary>
    /// Unlike the interactive path this does not call told: the outcome shows only in the event
    /// and, on success, in the hidden button.
    /// </summary>
    public async void OnSignInSilently()
    {
        if (await client.SignInSilently(_configuration) is not { } user)
        {
            Report("false");
            return;
        }

        SignInSaver.SaveSignInInfo(user.UserId, user.Email);
        SignInServer.TrySendSignInInfo(user.UserId, user.Email);
        Report("true");
        signinButton.IsActive = false;
    }

    public void OnSignOut() => client.SignOut();

    public void OnDisconnect() => client.Disconnect();

    protected override void Created()
    {
        if (SignInOptions.IsSignInInfoExist())
            signinButton.IsActive = false;
        _configuration = new(Run.Current.Settings[WebClientIdSetting]);
    }

    private static void Report(string state) =>
        Run.Current.Get<EventLog>().LogEvent($"{Sprindle.Foundation.Utils.Shared.Constants.signWithGoogle}.{state}");
}
