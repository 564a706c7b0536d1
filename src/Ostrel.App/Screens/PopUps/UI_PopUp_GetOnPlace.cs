using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Puts its pop-up on the scene's sheet whenever the pop-up is switched on.</summary>
public sealed class UI_PopUp_GetOnPlace : Component
{
    public UiRect ThisRectTransform => this.Rect;

    protected override void OnEnabled() => Stage.Find<UI_Tour_GetInScroll>()?.GetAsContent(Owner, ThisRectTransform);
}
