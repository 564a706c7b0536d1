/*
 * Writes the replies of the services. Text, JSON and plain errors all end in ReplyBytes, which
 * sends a whole array, while ReplyContent streams and may serve a part. Neither sends a body for
 * HEAD, though both state its length. Errors leave the status to the dispatcher, which sets it
 * before it calls them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Net.Http.Headers;

namespace Ostrel.LocalServices.Hosting;

internal static class Replies
{
    private static readonly JsonSerializerOptions AsNamed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Task ReplyBytes(this HttpContext http, byte[] content, string contentType)
    {
        http.Response.ContentType = contentType;
        http.Response.ContentLength = content.Length;
        return HttpMethods.IsHead(http.Request.Method) ? Task.CompletedTask : http.Response.Body.WriteAsync(content).AsTask();
    }

    public static Task ReplyText(this HttpContext http, string text, string contentType = "text/plain") =>
        http.ReplyBytes(Encoding.UTF8.GetBytes(text), contentType + "; charset=utf-8");

    /// <summary>Writes members under the names that they are declared with.</summary>
    public static Task ReplyJson(this HttpContext http, object value, string contentType = "application/json") =>
        http.ReplyBytes(JsonSerializer.SerializeToUtf8Bytes(value, AsNamed), contentType);

    public static Task ReplyPlainError(HttpContext http, ServiceException error) => http.ReplyText(error.Message);

    /// <summary>Sends a seekable stream, or the one byte range of it that the request asks for.</summary>
    public static async Task ReplyContent(this HttpContext http, Stream content, string contentType)
    {
        // Must come before the body, as it may set status 206 and Content-Range, or throw.
        var (start, length) = AskedRange(http, content.Length);
        http.Response.Headers.AcceptRanges = "bytes";
        http.Response.ContentType = contentType;
        http.Response.ContentLength = length;
        if (HttpMethods.IsHead(http.Request.Method))
        {
            return;
        }

        content.Position = start;
        await Microsoft.AspNetCore.Http.Extensions.StreamCopyOperation.CopyToAsync(
            content, http.Response.Body, length, 64 * 1024, http.RequestAborted);
    }

    private static (long Start, long Length) AskedRange(HttpContext http, long total)
    {
        // A missing or unreadable header, or one with several ranges, gets the whole content with
        // the status unchanged.
        if (!RangeHeaderValue.TryParse(http.Request.Headers.Range.ToString(), out var header) || header.Ranges.Count != 1)
        {
            return (0, total);
        }

        var range = header.Ranges.Single();
        // Of 1000 bytes, "bytes=-200" gives 800 to 999, "bytes=900-" and "bytes=900-5000" both
        // give 900 to 999, and a suffix longer than the content starts at 0.
        var first = range.From ?? Math.Max(0, total - range.To!.Value);
        var last = range.From is null ? total - 1 : Math.Min(range.To ?? long.MaxValue, total - 1);
        if (first > last)
        {
            http.Response.Headers.ContentRange = new ContentRangeHeaderValue(total).ToString();
            throw new ServiceException(416, "InvalidRange", "The requested range is not satisfiable");
        }

        http.Response.StatusCode = StatusCodes.Status206PartialContent;
        http.Response.Headers.ContentRange = new ContentRangeHeaderValue(first, last, total).ToString();
        return (first, last - first + 1);
    }
}
