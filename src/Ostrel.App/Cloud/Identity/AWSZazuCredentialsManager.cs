using Amazon;

namespace Ostrel.App.Cloud;

public sealed class AWSZazuCredentialsManager(string identityPoolId, RegionEndpoint region, string developerProviderName)
    : AWSCredentialsManager(new ZazuAWSCredentials(identityPoolId, region, developerProviderName))
{
    public override ZazuAWSCredentials Credentials => (ZazuAWSCredentials)base.Credentials;
}
