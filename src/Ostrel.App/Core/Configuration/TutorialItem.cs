/*
 * Keeps a hint's captions and texts for all languages in one dictionary, keyed by language plus
 * suffix, such as RUnext. The properties next and text use the current interface language.
 */
namespace Ostrel.App.Core;

/// <summary>One hint of a screen's tutorial.</summary>
public sealed class TutorialItem
{
    private const string Next = "next";
    private const string Text = "text";

    public Dictionary<string, string> translator { get; } = new() { ["RU" + Next] = "Далее", ["EN" + Next] = "Next" };

    /// <summary>Names the element of the screen that the hint points at.</summary>
    public string tag { get; set; } = "";

    public string sprite { get; set; } = "";

    public int frameSize { get; set; } = 50;

    public string next
    {
        // Throws KeyNotFoundException if the interface language has no caption; RU and EN start
        // with one.
        get => translator[MainData.InterfaceLang + Next];
        set => addNext(MainData.InterfaceLang, value);
    }

    public string text
    {
        get => translator[MainData.InterfaceLang + Text];
        set => addText(MainData.InterfaceLang, value);
    }

    public void addNext(string language, string caption) => translator[language + Next] = caption;

    public void addText(string language, string hint) => translator[language + Text] = hint;
}
