using Sprindle.Foundation.Http;

namespace Sprindle.Services.Backend;

public interface IServerGetRequest
{
    Task<Response> SendGetRequestAsync(string url);
}

public interface IServerPostRequest
{
    Task<Response> SendPostRequestAsync(string url, bool useToken);
}

public interface IServerPostRequestT<in T>
{
    Task<Response> SendPostRequestAsync(T data, string url);
}

public interface IServerRequest : IServerGetRequest, IServerPostRequest;

public interface IServerRequestT<in T> : IServerGetRequest, IServerPostRequestT<T>;
