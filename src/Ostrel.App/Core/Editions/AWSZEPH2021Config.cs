/*
 * Assembles the settings with inherited steps: "zeph2021" cloud entries in eu-central-1, user data
 * and push, then supplied values.
 */
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The event edition.</summary>
public sealed class AWSZEPH2021Config : AbstractConfig
{
    public AWSZEPH2021Config(IReadOnlyDictionary<string, string> supplied)
    {
        AddCloud("zeph2021", "eu-central-1");
        AddUserDataAndPush("zeph2021");
        AddSupplied(supplied, "/OstrelConfig/config.xml");
    }
}
