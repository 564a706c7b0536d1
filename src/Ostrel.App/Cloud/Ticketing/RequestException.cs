using System.Text.Json.Nodes;

namespace Ostrel.App.Cloud;

/// <summary>A failed request to the ticketing platform. The status is 0 when no readable reply came.</summary>
public sealed class RequestException(string message, int statusCode, string response) : Exception(message)
{
    public int StatusCode { get; } = statusCode;

    public string Response { get; } = response;

    /// <summary>The first of the errors that the platform lists for the user, or null when it lists none.</summary>
    public string? PlatformMessage =>
        JsonService.Text((JsonService.Parse(Response)?["errors"] as JsonArray)?.FirstOrDefault(), "message");
}
