using System.Text;
using System.Text.Json;
using Amazon;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>Mail through the cloud's mail service, signed with the edition's key pair.</summary>
internal static class SesMail
{
    private const string DualStackEndpoint = "https://email.eu-west-1.api.aws";
    private const int MaxRetries = 10;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    public static Task Send(AbstractConfig settings, string from, string to, string subject, string text)
    {
        var mail = JsonSerializer.Serialize(new
        {
            FromEmailAddress = from,
            Destination = new { ToAddresses = new[] { to } },
            Content = new { Simple = new { Subject = new { Data = subject }, Body = new { Text = new { Data = text } } } },
        });
        return BackgroundWork.Run(() => Deliver(settings, mail));
    }

    // Only the service's own failures are tried again; a refusal or throttling is final.
    private static async Task Deliver(AbstractConfig settings, string mail)
    {
        var service = settings.Optional("MailEndpoint")?.TrimEnd('/') ?? DualStackEndpoint;
        var address = service + "/v2/email/outbound-emails";
        using var client = CloudEndpoints.SigningClient(settings, "ses", RegionEndpoint.EUWest1);
        client.Timeout = CloudRequests.UsualPatience;
        for (var retries = 0; ; retries++)
        {
            using var response = await client.PostAsync(address, new StringContent(mail, Encoding.UTF8, "application/json"));
            if (response.IsSuccessStatusCode)
            {
                return;
            }

            if ((int)response.StatusCode < 500 || retries == MaxRetries)
            {
                throw JsonService.Refusal(response, await response.Content.ReadAsStringAsync());
            }

            await Task.Delay(RetryPause * retries);
        }
    }
}
