using Amazon.Runtime;
using Ostrel.Platform.Net;

namespace Ostrel.App.Cloud;

/// <summary>One pool of connections for our own clients and for those of the cloud library.</summary>
internal sealed class SharedHttpClient : HttpClientFactory
{
    public static SharedHttpClient Factory { get; } = new();

    // Each request brings its own time limit.
    public static HttpClient Client { get; } = Network.CreateClient(Timeout.InfiniteTimeSpan);

    public override HttpClient CreateHttpClient(IClientConfig clientConfig) => Client;

    public override bool UseSDKHttpClientCaching(IClientConfig clientConfig) => false;

    public override bool DisposeHttpClientsAfterUse(IClientConfig clientConfig) => false;
}
