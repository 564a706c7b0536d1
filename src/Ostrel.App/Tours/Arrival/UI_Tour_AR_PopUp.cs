using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>A pop-up of the sheet that offers the camera. Whoever switches it on reads the answer from it.</summary>
public sealed class UI_Tour_AR_PopUp : PopUpBase
{
    public UI_Tour_AR_PopUp() => CanSpawn = true;

    public SceneObject Map { get; set; } = null!;

    public bool pass { get; set; }

    public bool exit { get; set; }

    public void ArButtonClick() => CloseThen(() => pass = true);

    public override void Shape()
    {
        UI_Tour_ReDrawMap.Redraw(Map);
        exit = true;
        base.Shape();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CanSpawn = true;
    }
}
