using System.Xml;
using Ostrel.Platform.Scenes;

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

        ReportMissingTerms();
    });

    /// <summary>Names once, at load, each term that an edition's language lacks; the lookup shows another language's text.</summary>
    private static void ReportMissingTerms()
    {
        string[] languages = [.. Langs.Select(language => language.Id)];
        var screens = config.screens.Values.Concat(config.customScreens.Values.SelectMany(variant => variant.Values));
        foreach (var screen in screens)
        {
            foreach (var (term, missing, shownIn) in screen.MissingTerms(languages))
                Log.Warning($"{MissingTermLine} {term} of {screen.tag} has no text in {missing}; it is shown in {shownIn}");
        }
    }

    /// <summary>The start of the line that names a term without a text in one of the edition's languages.</summary>
    public const string MissingTermLine = "The screens configuration's term";

    private static void ReadScreen(XmlNode node, Dictionary<string, ScreenConfig> screens)
    {
        var screen = new ScreenConfig();
        screen.LoadFormXMLNode(node);
        screens[screen.tag] = screen;
    }
}
