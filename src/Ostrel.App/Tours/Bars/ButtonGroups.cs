/*
 * Shows and hides the buttons at the two ends of the tour's top bar. SetDownActive leaves one of
 * the two left arrows on, and Disable switches off a group's buttons.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public sealed class UI_Tour_LeftButtonsGroup : Component
{
    public SceneObject ArrowDown { get; set; } = null!;

    public SceneObject ArrowBack { get; set; } = null!;

    public void SetDownActive(bool triger) => (ArrowDown.Active, ArrowBack.Active) = (triger, !triger);

    public void Disable() => ArrowDown.Active = ArrowBack.Active = false;
}

public sealed class UI_Tour_RightButtonsGroup : Component
{
    public SceneObject Close { get; set; } = null!;

    public void ActiveClose() => Close.Active = true;

    public void Disable() => Close.Active = false;
}
