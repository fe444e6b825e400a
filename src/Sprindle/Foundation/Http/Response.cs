using System.Net;

namespace Sprindle.Foundation.Http;

/// <summary>What came of a request. The status is 0 when no whole answer came.</summary>
public sealed class Response(HttpStatusCode httpStatusCode, string message, bool isError)
{
    public Response(long code, string message, bool isError) : this((HttpStatusCode)code, message, isError)
    {
    }

    /// <summary>The response to a request that could not be sent or was not answered.</summary>
    public static Response NoAnswer => new(code: 0, "", isError: true);

    public HttpStatusCode HttpStatusCode => httpStatusCode;

    public string Message => message;

    public string Value => message;

    /// <summary>The converted answer, filled in by typed requests.</summary>
    public object? Data { get; set; }

    /// <summary>A network error or an HTTP error status.</summary>
    public bool IsError => isError;

    /// <summary>Status 200 and no other.</summary>
    public bool IsSuccess => httpStatusCode == HttpStatusCode.OK;

    public override string ToString() => $"Http Status Code: {httpStatusCode} AND Message: {message}";
}
