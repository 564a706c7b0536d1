using Ostrel.Platform.Rendering;

namespace Ostrel.App.Core;

/// <summary>The parsed main configuration, together with the screens configuration that it names.</summary>
public sealed class AppConfig
{
    public AppVersion version { get; set; } = new();

    /// <summary>Named dictionaries of settings: "configs", "urls" and, in a ticketing edition, "zazuPay".</summary>
    public Dictionary<string, Dictionary<string, string>> dictionary { get; } = [];

    /// <summary>The edition's values of the app's own colours, by name, read from the dictionary "palette".</summary>
    public Dictionary<string, Color> palette { get; } = [];

    public Dictionary<string, ScreenItem> screenToDevice { get; } = [];

    /// <summary>The hints of each screen by tag, in the order in which they are shown.</summary>
    public Dictionary<string, OrderedDictionary<string, TutorialItem>> tutorial { get; } = [];

    public Dictionary<string, ScreenConfig> screens { get; } = [];

    /// <summary>Variants of screens, by tour id and screen tag.</summary>
    public Dictionary<string, Dictionary<string, ScreenConfig>> customScreens { get; } = [];

    public List<OnboardingConfig> onBoarding { get; } = [];

    public ScoringConfig scoringConfig { get; } = new();

    /// <summary>Whether the edition signs in and sells through the ticketing platform.</summary>
    public bool HasTicketing => dictionary.ContainsKey("zazuPay");

    /// <summary>A value of a dictionary, or null when either is missing.</summary>
    public string? Setting(string dictionaryName, string key) =>
        dictionary.GetValueOrDefault(dictionaryName)?.GetValueOrDefault(key);

    /// <summary>A value of the dictionary "configs" that the app cannot do without.</summary>
    /// <exception cref="FormatException">The configuration lacks it, which refuses the configuration as damaged.</exception>
    public string RequiredSetting(string key) => Setting(MainConfigReader.SettingsDictionary, key)
        ?? throw new FormatException($"The main configuration has no \"{key}\" in its dictionary \"{MainConfigReader.SettingsDictionary}\".");

    public ScreenConfig getMergedScreen(string tourId, string screenTag)
    {
        var screen = screens[screenTag];
        if (customScreens.GetValueOrDefault(tourId)?.GetValueOrDefault(screenTag) is not { } variant)
        {
            return screen;
        }

        var merged = new ScreenConfig(screen);
        merged.Merge(variant);
        return merged;
    }
}
