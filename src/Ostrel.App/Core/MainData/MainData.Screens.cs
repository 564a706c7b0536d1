using System.Xml;

namespace Ostrel.App.Core;

public static partial class MainData
{
    /// <summary>Fetches and parses the screens configuration while the caller waits.</summary>
    public static void ScreensInit(string address) => GetLocalFile(address, stream =>
    {
        var document = XmlReading.Parse(stream);
        foreach (var node in document.Children("screens/screen"))
        {
            ReadScreen(node, config.screens);
        }

        foreach (var node in document.Children("screens/CustomScreens/screen"))
        {
            if (node.Attribute("tourId") is not { } tourId)
            {
                Log.Error("No tourId is defined in custom screen!");
                continue;
            }

            config.customScreens.TryAdd(tourId, []);
            ReadScreen(node, config.customScreens[tourId]);
        }
    });

    private static void ReadScreen(XmlNode node, Dictionary<string, ScreenConfig> screens)
    {
        var screen = new ScreenConfig();
        screen.LoadFormXMLNode(node);
        screens[screen.tag] = screen;
    }
}
