using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Core;

/// <summary>Formats the labels of its object by classes of the style sheet. A later class overrides an earlier one.</summary>
[Archivable]
public sealed class CssProcessor : Component
{
    public static CSSystem css => MainData.css;

    public List<string> classes { get; } = [];

    /// <summary>When not empty, replaces the labels' text whenever a class is applied.</summary>
    public string text { get; set; } = "";

    /// <summary>A class that the sheet does not know is ignored.</summary>
    public void AddClass(string className)
    {
        if (css.classes.ContainsKey(className))
        {
            classes.Add(className);
            ApplyClasses();
        }
    }

    /// <summary>What the class has set stays until another class sets it.</summary>
    public void RemoveClass(string className)
    {
        if (classes.Remove(className))
        {
            ApplyClasses();
        }
    }

    public void ApplyClasses()
    {
        foreach (var style in classes.Select(css.classes.GetValueOrDefault).OfType<Style>())
        {
            foreach (var label in Owner.Components.OfType<Label>())
            {
                label.Text = text.Length > 0 ? text : label.Text;
                style.ApplyTo(label);
            }
        }
    }

    protected override void OnStart() => ApplyClasses();
}
