/*
 * Assembles the settings with inherited steps: "b2b" cloud entries in me-south-1, user data and
 * push, then supplied values.
 */
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The edition for business customers.</summary>
public sealed class AWSB2BConfig : AbstractConfig
{
    public AWSB2BConfig(IReadOnlyDictionary<string, string> supplied)
    {
        AddCloud("b2b", "me-south-1");
        AddUserDataAndPush("b2b");
        AddSupplied(supplied, "/OstrelConfig/config.xml");
    }
}
