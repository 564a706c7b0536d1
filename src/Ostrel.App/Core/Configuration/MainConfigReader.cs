/*
 * Fills an AppConfig, and the languages and profile fields kept in MainData, from the main
 * configuration's XML. Read runs the sections in a fixed order. Device offsets and tutorials go
 * through ReadOptional, which logs a failure and carries on; an exception from another section
 * ends the read and reaches the caller, with the sections before it already replaced.
 */
using System.Xml;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Reads the main configuration. Every table is emptied first, so a failed start can read it again.</summary>
internal static class MainConfigReader
{
    public const string PaletteDictionary = "palette";
    public const string SettingsDictionary = "configs";
    public const string DefaultClassKey = "defaultCSSClass";

    public static void Read(XmlDocument document, AppConfig config)
    {
        var root = document.Child("Config") ?? throw new FormatException("The main configuration has no <Config>.");
        config.version = new AppVersion(
            root.RequiredText("Application/Version/CurrentVersion"), root.RequiredText("Application/Version/MinVersion"));
        ReadDictionaries(root, config);
        ReadOptional("Parse config exception - ", () => ReadDeviceOffsets(root, config));
        ReadOptional("Error parsing Tutorials. ", () => ReadTutorials(root, config));
        ReadLanguages(root);
        ReadEntries(root.Children("OnBoardingScreens/Screen"), config.onBoarding);
        config.scoringConfig.LoadFromXML(root.Child("ScoringLevels"));
        ReadProfileFields(root);
    }

    /// <summary>
    /// What was read before the failure stays: if the third device model is broken, the first two
    /// keep their offsets.
    /// </summary>
    private static void ReadOptional(string failure, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            Log.Error(failure + error.Message);
        }
    }

    private static void ReadDictionaries(XmlNode root, AppConfig config)
    {
        config.dictionary.Clear();
        foreach (var node in root.Children("Dictionaries/Dictionary"))
        {
            var entries = new Dictionary<string, string>();
            // Add, unlike the indexer, throws when two dictionaries share a name, and the same
            // holds for two items within one dictionary. Either ends the whole read.
            config.dictionary.Add(node.RequiredAttribute("name"), entries);
            foreach (var item in node.Children("item"))
            {
                entries.Add(item.RequiredAttribute("name"), item.InnerText);
            }
        }

        // The palette is itself one of the dictionaries just read, so it can only be filled after
        // the loop.
        ReadPalette(config);
        // Called for its exception alone: a configuration without the default class is refused
        // here, not at its first use.
        config.RequiredSetting(DefaultClassKey);
    }

    // A colour that cannot be read keeps its usual value, so one slip costs the look no more than that colour.
    private static void ReadPalette(AppConfig config)
    {
        config.palette.Clear();
        // An edition without a palette dictionary gets an empty palette.
        foreach (var (name, value) in config.dictionary.GetValueOrDefault(PaletteDictionary) ?? [])
        {
            if (Color.TryParse(value.Trim(), out var color))
                config.palette[name] = color;
            else
                Log.Error($"The colour {name} of the palette is not a colour: {value}");
        }
    }

    private static void ReadDeviceOffsets(XmlNode root, AppConfig config)
    {
        config.screenToDevice.Clear();
        foreach (var model in root.Children("Screens/model"))
        {
            // A model listed twice keeps its last offsets. An unreadable number throws, which ends
            // this table but not the start.
            config.screenToDevice[model.RequiredAttribute("internalName")] =
                new ScreenItem(XmlReading.ParseInt(model.Text("top")), XmlReading.ParseInt(model.Text("bottom")));
        }
    }

    private static void ReadTutorials(XmlNode root, AppConfig config)
    {
        config.tutorial.Clear();
        foreach (var screen in root.Children("Tutorial/Screen"))
        {
            var hints = new OrderedDictionary<string, TutorialItem>();
            // The hints are registered before they are read, so a broken hint leaves its screen
            // with those before it, while later screens get none.
            config.tutorial.Add(screen.RequiredAttribute("name"), hints);
            foreach (var hint in screen.Children("item").Select(ReadHint))
            {
                // A repeated tag replaces the hint but keeps its place: tags A, B, A give the
                // order A, B, with A holding the last content.
                hints[hint.tag] = hint;
            }
        }
    }

    private static TutorialItem ReadHint(XmlNode node)
    {
        var hint = new TutorialItem { tag = node.RequiredAttribute("tag"), sprite = node.RequiredAttribute("sprite") };
        // Without the attribute the frame keeps the size that TutorialItem starts with, 50.
        if (node.Attribute("frameSize") is { } frameSize)
        {
            hint.frameSize = XmlReading.ParseInt(frameSize);
        }

        foreach (var caption in node.Children("next"))
        {
            // Captions overwrite the built-in RU and EN ones; another language has a caption only
            // if it is given here.
            hint.addNext(caption.RequiredAttribute("lang"), caption.InnerText);
        }

        foreach (var text in node.Children("text"))
        {
            hint.addText(text.RequiredAttribute("lang"), text.InnerText);
        }

        return hint;
    }

    private static void ReadLanguages(XmlNode root)
    {
        var languages = root.Child("Application/Languages") ?? throw new FormatException("Can't find Languages node");
        // Each read sets the interface language back to the configured default, whatever was
        // chosen before.
        MainData.InterfaceLang = languages.Attribute("default")
            ?? throw new FormatException("Can't find default language " + languages.OuterXml);
        ReadEntries(languages.Children("lang"), MainData.Langs);
    }

    private static void ReadProfileFields(XmlNode root)
    {
        var fields = MainData.customData.fieldsList;
        fields.Clear();
        // OfType drops the nulls, so an element for which the loader returns no field is left out.
        fields.AddRange(root.Children("CustomData/Field").Select(FieldLoader.LoadFromXML).OfType<BaseField>());
    }

    /// <summary>
    /// An entry joins the list only once it has loaded. The first broken one throws and ends the
    /// read, with the entries before it left in the list.
    /// </summary>
    private static void ReadEntries<T>(IEnumerable<XmlNode> nodes, List<T> entries) where T : IllustratedEntry, new()
    {
        entries.Clear();
        foreach (var node in nodes)
        {
            var entry = new T();
            entry.LoadFromXML(node);
            entries.Add(entry);
        }
    }
}
