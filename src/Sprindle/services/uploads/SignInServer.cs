/*
 * Uploads a user's id and email to the user update URL with a token request, and hands no result
 * back.
 */
using Sprindle.Server;
using Sprindle.Server.Configs;
using Sprindle.Server.Request;

namespace Corvessa.SignIn;

public sealed record ServerEmailModel(string UserId, string Email) : WireModel;

public static class SignInServer
{
    public static void TrySendSignInInfo(string userId, string email) =>
        new ServerEmailModel(userId, email).Upload(UrlType.UserUpdate, ServerRequestType.UseToken);
}
