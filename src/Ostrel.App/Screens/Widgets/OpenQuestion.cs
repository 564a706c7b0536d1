/*
 * Pairs texts with icons once, on creation, and on OpenChoice copies the list template into the
 * canvas and has its SpawnPoints make a row for each pair. Images and Texts must therefore be set
 * before creation.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Opens a titled list of choices, with an icon each when there are icons.</summary>
public sealed class OpenQuestion : Component
{
    public Picture[] Images { get; set; } = [];

    public string[] Texts { get; set; } = [];

    public SceneObject ChoiceTemplate { get; set; } = null!;

    public string NameOfQuestion { get; set; } = "";

    public PointScriptable[] points { get; private set; } = [];

    public void OpenChoice()
    {
        var list = ChoiceTemplate.Copy(Stage.Find("Canvas"));
        list.GetInChildren<Label>()?.Text = NameOfQuestion;
        list.GetInChildren<SpawnPoints>()?.SpawnTemplate(points);
    }

    protected override void OnCreated()
    {
        // No images with three texts gives three points without icons; two images with three texts
        // leaves points empty and logs both errors.
        if (Images.Length > 0 && Images.Length != Texts.Length)
            Log.Error("OpenQuestion. Lengths of arrays not equal!");
        else
            points = [.. Texts.Select((text, i) => new PointScriptable(Images.ElementAtOrDefault(i), text))];
        if (points.Length == 0)
            Log.Error("OpenQuestion. Array POINTS null!");
    }
}
