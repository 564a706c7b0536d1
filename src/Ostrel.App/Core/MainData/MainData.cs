using Ostrel.App.Cloud;
using Ostrel.Platform.Maps;

namespace Ostrel.App.Core;

/// <summary>
/// The process-wide store: one instance of every service, and the state that outlives a scene.
/// Its other members lie in the folders of the concerns that they serve.
/// </summary>
public static partial class MainData
{
    public static AbstractConfig backendConfig { get; set; } = new AWSVelmarraConfig(new Dictionary<string, string>());

    /// <summary>The visitor's language; the ticketing platform's client is told of each change.</summary>
    public static string InterfaceLang
    {
        get;
        set
        {
            field = value;
            ZazuAPI.getInstance().Language = value;
        }
    } = "RU";

    /// <summary>The length of the per-tour lists of the progress record.</summary>
    public static int MaxLocationsCount { get; set; } = 12;

    public static TransportMode naviMode { get; set; } = TransportMode.Pedestrian;

    public static bool lookToMarker { get; set; } = true;

    public static string login { get; set; } = "";

    public static string password { get; set; } = "";

    public static string idToken { get; set; } = "";
}
