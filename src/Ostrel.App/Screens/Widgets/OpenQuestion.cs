namespace Ostrel.App.Screens;

public sealed record PointScriptable(Picture? Icon, string PointText);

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
        if (Images.Length > 0 && Images.Length != Texts.Length)
            Log.Error("OpenQuestion. Lengths of arrays not equal!");
        else
            points = [.. Texts.Select((text, i) => new PointScriptable(Images.ElementAtOrDefault(i), text))];
        if (points.Length == 0)
            Log.Error("OpenQuestion. Array POINTS null!");
    }
}

/// <summary>The container of a list of choices.</summary>
public sealed class SpawnPoints : Component
{
    public SceneObject PointTemplate { get; set; } = null!;

    public void SpawnTemplate(IEnumerable<PointScriptable> points)
    {
        foreach (var point in points)
            PointTemplate.Copy(Owner).Require<PointComponent>().SetComponent(point);
    }
}

/// <summary>One row of a list of choices.</summary>
public sealed class PointComponent : Component
{
    public SceneObject SVGIcon { get; set; } = null!;

    public Label PointName { get; set; } = null!;

    public SceneObject SVGCheck { get; set; } = null!;

    public bool Checked { get; set; }

    public void SetComponent(PointScriptable point)
    {
        SVGIcon.Active = point.Icon is not null;
        SVGIcon.Require<Picture>().Texture = point.Icon?.Texture;
        PointName.Text = point.PointText;
        SVGCheck.Active = Checked;
    }
}
