namespace Ostrel.Dev;

/// <summary>Which scene and which screens are open.</summary>
public static class OpenScreens
{
    public static bool AreChanging => false;

    public static List<string> All() => [Stage.SceneName];

    public static bool Has(string tag) => All().Contains(tag);
}
