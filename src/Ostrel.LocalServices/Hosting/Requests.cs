using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Ostrel.LocalServices.Hosting;

internal static class Requests
{
    /// <summary>Of every request's body, unless its operation allows more; every JSON request is far smaller.</summary>
    public const long BodyLimit = 1024 * 1024;

    private static readonly JsonSerializerOptions AnyCase = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>The part of the path that the "*" of the route's pattern matched.</summary>
    public static string Tail(this HttpContext http) => http.Features.Get<Route>()!.TailOf(http.Request.Path.Value!);

    public static string Query(this HttpContext http, string name) => http.Request.Query[name].ToString();

    /// <summary>Raises or lowers the limit of this request's body; only before the body is read.</summary>
    public static void LimitBody(this HttpContext http, long bytes) =>
        http.Features.Get<IHttpMaxRequestBodySizeFeature>()!.MaxRequestBodySize = bytes;

    /// <summary>The whole body, which the server stops reading at the request's limit.</summary>
    public static async Task<byte[]> ReadBody(this HttpContext http)
    {
        var limit = http.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize ?? BodyLimit;
        if (http.Request.ContentLength > limit)
        {
            throw TooLarge();
        }

        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        }
        catch (BadHttpRequestException refusal) when (refusal.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge();
        }

        return body.ToArray();
    }

    public static ServiceException TooLarge() => new(
        StatusCodes.Status413PayloadTooLarge, "RequestEntityTooLarge", "The request's body is larger than this operation takes.");

    public static async Task<T> ReadJson<T>(this HttpContext http) => ParseJson<T>(await http.ReadBody());

    public static T ParseJson<T>(byte[] body)
    {
        try
        {
            RefuseNullMembers(body);
            return JsonSerializer.Deserialize<T>(body, AnyCase) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new ServiceException("SerializationException", "The request's body is not the expected JSON.");
        }
    }

    /// <summary>
    /// The serializer keeps a null where a list holds records or texts, which no operation expects; no client of these
    /// services sends one.
    /// </summary>
    private static void RefuseNullMembers(ReadOnlySpan<byte> body)
    {
        var reader = new Utf8JsonReader(body);
        var inList = new Stack<bool>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartArray or JsonTokenType.StartObject:
                    inList.Push(reader.TokenType == JsonTokenType.StartArray);
                    break;
                case JsonTokenType.EndArray or JsonTokenType.EndObject:
                    inList.Pop();
                    break;
                case JsonTokenType.Null when inList.TryPeek(out var isList) && isList:
                    throw new JsonException();
            }
        }
    }

    public static async Task<IFormCollection> ReadForm(this HttpContext http) => http.Request.HasFormContentType
        ? await http.Request.ReadFormAsync(http.RequestAborted)
        : throw new ServiceException("invalid_request", "The request's body is not a form.");
}
