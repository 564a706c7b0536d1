/*
 * Looks each setting up in MainData.backendConfig at every access, so that configuration must be
 * in place before the first read. Keys that go through Read have a default, StoreUrl may be null,
 * and the rest use the indexer with no fallback here.
 */
namespace Ostrel.App.Core;

/// <summary>The settings that name the operator rather than a cloud resource, with the sample edition's defaults.</summary>
public static class BuildSettings
{
    public static string LinkHost => Read("LinkHost", "velmarra.example");

    /// <summary>
    /// Follows LinkHost, so configuring LinkHost alone changes both hosts.
    /// </summary>
    public static string QrHost => Read("QrHost", LinkHost);

    public static string ProviderName => Read("ProviderName", "login.velmarra.example");

    public static string GoogleClientId => Read("GoogleClientId", "");

    public static string EmailSuffix => Read("EmailSuffix", "-social@velmarra.example");

    public static string AnalyticsKey => Read("AnalyticsKey", "");

    public static string SupportAddress => Read("SupportAddress", "support@velmarra.example");

    public static string AlbumName => Read("AlbumName", "Ostrel");

    public static string? StoreUrl => MainData.backendConfig.Optional("StoreUrl");

    public static string PayBackUrl => MainData.backendConfig["PayBackUrl"];

    /// <summary>
    /// Only the first character counts, so the value must not be empty.
    /// </summary>
    public static char KeyFill => MainData.backendConfig["KeyFill"][0];

    public static string FallbackFileKey => MainData.backendConfig["FallbackFileKey"];

    private static string Read(string key, string fallback) => MainData.backendConfig.Optional(key) ?? fallback;
}
