using Sprindle.Server;
using Sprindle.Server.Configs;
using Sprindle.Server.Request;

namespace Corvessa.SignIn;

public sealed record ServerEmailModel(string UserId, string Email) : WireModel;

public static class SignInServer
{
    public static void TrySendSignInInfo(string userId, string email) =>
        ServerRequestFactory.Create<ServerEmailModel>(ServerRequestType.UseToken)
            .SendPostRequestAsync(new(userId, email), UrlType.UserUpdate.GetUrl())
            .Forget();
}
