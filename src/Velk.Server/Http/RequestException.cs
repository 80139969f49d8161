using Microsoft.AspNetCore.Http;

namespace Velk.Server.Http;

/// <summary>Refuses a request. The status and the message go to the client.</summary>
internal sealed class RequestException(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static RequestException Bad(string message) => new(StatusCodes.Status400BadRequest, message);

    public static RequestException NotFound(string message) => new(StatusCodes.Status404NotFound, message);
}
