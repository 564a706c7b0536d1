/*
 * Fills a row's icon, name and check mark from one PointScriptable. Checked is read only during
 * SetComponent, so set it before that call.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>One row of a list of choices.</summary>
public sealed class PointComponent : Component
{
    public SceneObject SVGIcon { get; set; } = null!;

    public Label PointName { get; set; } = null!;

    public SceneObject SVGCheck { get; set; } = null!;

    public bool Checked { get; set; }

    public void SetComponent(PointScriptable point)
    {
        // Without an icon the object is hidden and its texture cleared.
        SVGIcon.Active = point.Icon is not null;
        SVGIcon.Require<Picture>().Texture = point.Icon?.Texture;
        PointName.Text = point.PointText;
        SVGCheck.Active = Checked;
    }
}
