using Amazon;

namespace Ostrel.App.Cloud;

/// <param name="store">The store that holds this manager, as the cloud's clients see it.</param>
public sealed class AWSZazuCredentialsManager(
    string identityPoolId, RegionEndpoint region, string developerProviderName, AbstractStore store)
    : AWSCredentialsManager(new ZazuAWSCredentials(identityPoolId, region, developerProviderName, store))
{
    public override ZazuAWSCredentials Credentials => (ZazuAWSCredentials)base.Credentials;
}
