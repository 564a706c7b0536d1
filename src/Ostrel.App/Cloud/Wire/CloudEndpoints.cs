using Amazon;
using Amazon.Runtime;
using Amazon.Runtime.Signing;
using Ostrel.Platform.Net;

namespace Ostrel.App.Cloud;

/// <summary>Where each service is reached: at the address in the settings, or else at the region's own.</summary>
internal static class CloudEndpoints
{
    public const string UserPoolService = "cognito-idp";

    // Left to itself, the library asks a cloud server's metadata address for its region, and waits for that in vain.
    static CloudEndpoints() => Environment.SetEnvironmentVariable("AWS_EC2_METADATA_DISABLED", "true");

    public static RegionEndpoint Region(AbstractConfig settings) => RegionEndpoint.GetBySystemName(settings["Region"]);

    public static string Host(string service, RegionEndpoint region) => $"{service}.{region.SystemName}.amazonaws.com";

    public static string Address(AbstractConfig settings, string setting, string service, RegionEndpoint region) =>
        settings.Optional(setting)?.TrimEnd('/') ?? "https://" + Host(service, region);

    /// <summary>Points a client of the cloud library at its service, through the phone's connection.</summary>
    public static T Configure<T>(AbstractConfig settings, T config, string setting, RegionEndpoint region)
        where T : ClientConfig
    {
        config.HttpClientFactory = SharedHttpClient.Factory;
        config.MaxErrorRetry = 0;
        config.IgnoreConfiguredEndpointUrls = true;
        if (settings.Optional(setting) is { } address)
        {
            config.ServiceURL = address;
            config.AuthenticationRegion = region.SystemName;
        }
        else
        {
            config.RegionEndpoint = region;
        }

        return config;
    }

    /// <summary>A client that signs its requests with the edition's key pair.</summary>
    public static HttpClient SigningClient(AbstractConfig settings, string service, RegionEndpoint region)
    {
        var keys = new BasicAWSCredentials(settings["DevKeyID"], settings["DevSecretKeyID"]);
        return new HttpClient(new SigV4SigningHandler(keys, region, service, Network.CreateHandler()));
    }
}
