/*
 * Assembles the settings with inherited steps for "velmarra" in eu-central-1, passing its own
 * configuration path instead of the plain config.xml.
 */
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The town edition, which this build serves.</summary>
public sealed class AWSVelmarraConfig : AbstractConfig
{
    public AWSVelmarraConfig(IReadOnlyDictionary<string, string> supplied)
    {
        AddCloud("velmarra", "eu-central-1");
        AddUserDataAndPush("velmarra");
        AddSupplied(supplied, "/OstrelConfig/config_05042024.xml");
    }
}
