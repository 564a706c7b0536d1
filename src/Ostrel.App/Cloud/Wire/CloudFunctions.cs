using System.Text;

namespace Ostrel.App.Cloud;

/// <summary>Invokes the edition's cloud functions, as request and response, with its key pair.</summary>
public static class CloudFunctions
{
    /// <summary>Calls back on the main thread with the reply's text, or with the error of the call or of the function.</summary>
    public static void Invoke(
        AbstractConfig settings, string function, string payload, Action<string?, CloudException?> callback) =>
        CloudRequests.Start(
            CloudRequests.UsualPatience,
            watchdog => InvokeAsync(settings, function, payload, watchdog.Token),
            reply => callback(reply, null),
            error => callback(null, error));

    internal static async Task<string> InvokeAsync(
        AbstractConfig settings, string function, string payload, CancellationToken cancel)
    {
        var region = CloudEndpoints.Region(settings);
        var service = CloudEndpoints.Address(settings, "FunctionsEndpoint", "lambda", region);
        using var client = CloudEndpoints.SigningClient(settings, "lambda", region);
        using var request = new HttpRequestMessage(
            HttpMethod.Post, $"{service}/2015-03-31/functions/{Uri.EscapeDataString(function)}/invocations")
        {
            Content = new StringContent(payload, Encoding.UTF8, "application/json"),
            Headers = { { "X-Amz-Invocation-Type", "RequestResponse" } },
        };
        using var response = await client.SendAsync(request, cancel);
        var reply = await response.Content.ReadAsStringAsync(cancel);

        // A function that fails is still answered with 200; only the header tells.
        return response.IsSuccessStatusCode && !response.Headers.Contains("X-Amz-Function-Error")
            ? reply
            : throw JsonService.Refusal(response, reply);
    }
}
