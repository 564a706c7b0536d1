using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    /// <summary>
    /// Sends an HTML mail and calls back once, on the main thread. It closes the streams before it returns. A cancelled
    /// send reports false.
    /// </summary>
    public static void SendMailAsync(
        string from, string to, string subject, string body, Action<bool>? callback,
        Stream? attachment1 = null, string? attachmentName1 = null, Stream? attachment2 = null, string? attachmentName2 = null,
        CancellationToken cancel = default)
    {
        var sending = SmtpMail.Send(
            backendConfig, from, to, subject, body, cancel, (attachment1, attachmentName1), (attachment2, attachmentName2));
        ReportMail(sending, error => error.ToString(), callback);
    }

    public static Task SendMailAsyncAwait(string from, string to, string subject, string body) =>
        SmtpMail.Send(backendConfig, from, to, subject, body, CancellationToken.None);

    /// <summary>Sends a plain-text mail through the cloud's mail service.</summary>
    public static void SendMailSESAsync(string from, string to, string subject, string body, Action<bool>? callback) =>
        ReportMail(SesMail.Send(backendConfig, from, to, subject, body), error => error.Message, callback);

    private static void ReportMail(Task sending, Func<Exception, string> describe, Action<bool>? callback) =>
        _ = BackgroundWork.Run(async () =>
        {
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (sending.Exception?.InnerException is { } error)
            {
                Log.Warning(describe(error));
            }

            CloudRequests.Post(() => callback?.Invoke(sending.IsCompletedSuccessfully));
        });
}
