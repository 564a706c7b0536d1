/*
 * Writes a text into the label on its own object and hands style class names to a CssProcessor
 * there.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Shows a term of its screen's configuration in the label beside it.</summary>
[Archivable]
public sealed class OstrelText : Component, IConfigurableText
{
    public string Tag { get; set; } = "";

    public Label TextComponent => Require<Label>();

    /// <summary>
    /// Created on first use, so a text without decorations does not gain one through SetValue.
    /// </summary>
    public CssProcessor CSSProcessorComponent => Owner.GetOrAdd<CssProcessor>();

    public void SetValue(string value)
    {
        if (Get<Label>() is { } label)
            label.Text = value;
        else
            Log.Error($"Unexpected error: \"{Owner.Name}\" has no label");
    }

    public void SetValue(string value, string[] decorations)
    {
        // The text is set before the classes. Classes from an earlier call are not removed here.
        SetValue(value);
        foreach (var name in decorations)
            CSSProcessorComponent.AddClass(name);
    }
}
