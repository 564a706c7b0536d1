/*
 * Builds the app's settings from the Deployment constants, the secrets and origin in the
 * ServiceContext, and the mail server's port and pin that the caller passes in. Most endpoints are
 * the bare origin, since the services share one HTTP port and are told apart by path or header;
 * the providers have a base path of their own, and mail is also reached by SMTP on a separate
 * port.
 */
using Ostrel.LocalServices.Providers;

namespace Ostrel.LocalServices.Hosting;

/// <summary>The table that points the app at these services: what an operator's settings file would hold.</summary>
internal static class AppSettings
{
    /// <summary>
    /// The mail port and pin must be known before this is called. The slices need secrets of at
    /// least 1, 16 and 32 characters, as a shorter string would throw.
    /// </summary>
    public static Dictionary<string, string> For(ServiceContext context, string? variant, int smtpPort, string smtpPin) => new()
    {
        ["Region"] = Deployment.Region,
        ["CognitoUserPoolID"] = Deployment.UserPoolId,
        ["ClientID"] = Deployment.ClientId,
        ["IdentityPoolId"] = Deployment.IdentityPoolId,
        ["userDataTable"] = Deployment.Table,
        ["S3BucketName"] = Deployment.Bucket,
        ["GoogleClientId"] = Deployment.GoogleClientId,
        ["DevKeyID"] = context.Secrets.FunctionsKey.Id,
        ["DevSecretKeyID"] = context.Secrets.FunctionsKey.Secret,
        ["KeyFill"] = context.Secrets.Hex("key fill")[..1],
        ["FallbackFileKey"] = context.Secrets.Base64("fallback file key")[..16],
        ["AnalyticsKey"] = context.Secrets.Hex("analytics")[..32].ToLowerInvariant(),

        ["SMTPHost"] = "127.0.0.1",
        ["SMTPPort"] = smtpPort.ToString(CultureInfo.InvariantCulture),
        ["SMTPUser"] = context.Secrets.MailAccount.Id,
        ["SMTPPassword"] = context.Secrets.MailAccount.Secret,
        ["SMTPCertificate"] = smtpPin,

        ["UserPoolEndpoint"] = context.Origin,
        ["IdentityEndpoint"] = context.Origin,
        ["DataEndpoint"] = context.Origin,
        ["StorageEndpoint"] = context.Origin,
        ["FunctionsEndpoint"] = context.Origin,
        ["MailEndpoint"] = context.Origin,
        ["ProvidersEndpoint"] = context.Origin + SignInProviders.BasePath,
        ["PayBackUrl"] = ReturnAddress(context),
        ["MainConfig"] = $"{context.Origin}/web/{MainDocument(variant)}",
        ["PreviewLocation"] = $"{context.Origin}/web/Preview/",
    };

    /// <summary>Where the payment page sends the payer back to: the app watches for this address.</summary>
    public static string ReturnAddress(ServiceContext context) => $"{context.Origin}/?screen_fake=success_pay";

    /// <summary>
    /// Null and empty both choose config.xml; a variant "night" gives config-night.xml.
    /// </summary>
    private static string MainDocument(string? configuration) =>
        string.IsNullOrEmpty(configuration) ? "config.xml" : $"config-{configuration}.xml";
}
