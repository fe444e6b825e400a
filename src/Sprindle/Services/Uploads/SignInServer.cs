/*
 * Posts the signed-in user's id and email to the user-update endpoint, without waiting for the
 * answer.
 */
using Sprindle.Services.Backend;

namespace Sprindle.Services.Uploads;

public sealed record ServerEmailModel(string UserId, string Email) : WireModel;

public static class SignInServer
{
    public static void TrySendSignInInfo(string userId, string email) =>
        new ServerEmailModel(userId, email).Upload(UrlType.UserUpdate, ServerRequestType.UseToken);
}
