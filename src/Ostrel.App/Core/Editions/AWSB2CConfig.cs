using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The public edition. It has no user data table or push channel of its own.</summary>
public sealed class AWSB2CConfig : AbstractConfig
{
    public AWSB2CConfig(IReadOnlyDictionary<string, string> supplied)
    {
        AddCloud("b2c", "eu-central-1");
        AddSupplied(supplied, "/OstrelConfig/config.xml");
    }
}
