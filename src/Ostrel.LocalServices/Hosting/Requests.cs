using System.Text.Json;

namespace Ostrel.LocalServices.Hosting;

internal static class Requests
{
    private static readonly JsonSerializerOptions AnyCase = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>The part of the path that the "*" of the route's pattern matched.</summary>
    public static string Tail(this HttpContext http) => http.Features.Get<Route>()!.TailOf(http.Request.Path.Value!);

    public static string Query(this HttpContext http, string name) => http.Request.Query[name].ToString();

    public static async Task<byte[]> ReadBody(this HttpContext http)
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        return body.ToArray();
    }

    public static async Task<T> ReadJson<T>(this HttpContext http) => ParseJson<T>(await http.ReadBody());

    public static T ParseJson<T>(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, AnyCase) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new ServiceException("SerializationException", "The request's body is not the expected JSON.");
        }
    }

    public static async Task<IFormCollection> ReadForm(this HttpContext http) => http.Request.HasFormContentType
        ? await http.Request.ReadFormAsync(http.RequestAborted)
        : throw new ServiceException("invalid_request", "The request's body is not a form.");
}
