using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrel.App.Cloud;

/// <summary>The unsigned JSON protocol of the user pool and the identity pool: one address, the operation in a header.</summary>
internal sealed class JsonService(string address, string targetPrefix)
{
    /// <exception cref="CloudException">The service refused, or its answer is unreadable.</exception>
    public async Task<JsonObject> Call(string operation, object arguments, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address + "/")
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(arguments)))
            {
                Headers = { ContentType = new("application/x-amz-json-1.1") },
            },
            Headers = { { "X-Amz-Target", $"{targetPrefix}.{operation}" } },
        };
        using var response = await SharedHttpClient.Client.SendAsync(request, cancel);
        var body = await response.Content.ReadAsStringAsync(cancel);
        return response.IsSuccessStatusCode
            ? Parse(body) ?? throw new CloudException($"The answer to {operation} is unreadable.")
            : throw Refusal(response, body);
    }

    /// <summary>Reads an error answer. Its message is never empty, since callers take an empty one for success.</summary>
    public static CloudException Refusal(HttpResponseMessage response, string body)
    {
        var error = Parse(body);
        var kind = Text(error, "__type")?.Split('#')[^1]
            ?? (response.Headers.TryGetValues("x-amzn-ErrorType", out var types) ? types.First().Split(':')[0] : "");
        var message = Text(error, "message") ?? Text(error, "Message") ?? Text(error, "errorMessage");
        return new CloudException(message ?? $"HTTP {(int)response.StatusCode} {kind}".TrimEnd(), kind);
    }

    /// <summary>A text member, or null when it is missing or empty.</summary>
    public static string? Text(JsonNode? node, string member) =>
        (node as JsonObject)?[member] is JsonValue value && value.TryGetValue(out string? text) && text != "" ? text : null;

    public static string RequiredText(JsonNode? node, string member) =>
        Text(node, member) ?? throw new CloudException($"The service's answer lacks \"{member}\".");

    /// <summary>The object in a text, or null when it holds none. An empty text counts as an empty object.</summary>
    public static JsonObject? Parse(string body)
    {
        try
        {
            return body == "" ? [] : JsonNode.Parse(body) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
