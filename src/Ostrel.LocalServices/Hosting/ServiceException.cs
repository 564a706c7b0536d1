namespace Ostrel.LocalServices.Hosting;

/// <summary>A refusal, which reaches the client in the error format of the service that raised it.</summary>
public sealed class ServiceException(int status, string code, string message) : Exception(message)
{
    public ServiceException(string code, string message) : this(StatusCodes.Status400BadRequest, code, message)
    {
    }

    public int Status => status;

    /// <summary>The message for a reader who asked for English, where the service has one.</summary>
    public string? English { get; init; }

    public string Code => code;

    internal static ServiceException NotFound(string message) => new(StatusCodes.Status404NotFound, "NotFound", message);
}
