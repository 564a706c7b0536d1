/*
 * Shows the video or photo panel for the sphere that has flown in, and ties the buttons to that
 * sphere's content. ChoseDelayRoutine passes the sphere's tag to SetControlPanel, which hides the
 * aim and the main interface. The close button starts CloseSphere, whose routine hides the panel
 * and brings both back.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Games;

public sealed partial class DoveVizuderController
{
    /// <summary>The screen of the game's texts, and the object that holds the video panel and then the photo panel.</summary>
    public const string GamePanelName = "DoveVizuder_GamePanel";
    public const string CloseButtonName = "CloseBtn";

    private const string MainInterfaceName = "MainCanvas";

    public SceneObject? ControlPanel { get; private set; }

    public Button PlayButton { get; set; } = null!;

    public Button PauseButton { get; set; } = null!;

    public Button ReplayButton { get; set; } = null!;

    public Button NextButton { get; set; } = null!;

    public Button PrevButton { get; set; } = null!;

    /// <summary>
    /// Usable only while a sphere is chosen, as CloseSphereRoutine ends by setting currentSphere to
    /// null.
    /// </summary>
    private InfoSphere Content => currentSphere!.Require<InfoSphere>();

    public void SetControlPanel(string type)
    {
        AimGroup.Active = false;
        if (type is not (InfoSphere.VideoType or InfoSphere.ImageType))
        {
            // There is no panel, and so no button that could ever close it.
            CloseSphere();
            return;
        }
        ShowMainInterface(false);
        // The panels are found by order: child 0 must be the video panel and child 1 the photo
        // panel. ControlPanel must be set before SetButtons looks for the close button in it.
        ControlPanel = Owner.Descendant(GamePanelName).Children[type == InfoSphere.VideoType ? 0 : 1];
        ControlPanel.Active = true;
        SetButtons(type);
        Content.Activate();
    }

    public void SetButtons(string type)
    {
        // The buttons serve every sphere, so listeners left from the last one would still drive
        // its content.
        foreach (var button in new[] { PlayButton, ReplayButton, PauseButton, PrevButton, NextButton })
            button.Clicked.ClearListeners();
        if (type == InfoSphere.VideoType)
        {
            PlayButton.Owner.Active = true;
            PlayButton.Clicked.Add(Content.PlayVideo);
            ReplayButton.Clicked.Add(Content.RestartVideo);
            PauseButton.Clicked.Add(Content.PauseVideo);
        }
        else if (type == InfoSphere.ImageType)
        {
            PrevButton.Clicked.Add(Content.PrevSlide);
            NextButton.Clicked.Add(Content.NextSlide);
        }
        ControlPanel!.Descendant(CloseButtonName).Require<Button>().Rebind(CloseSphere);
    }

    private static void ShowMainInterface(bool shown)
    {
        // The canvas stays active and only turns transparent and unresponsive; a stage without one
        // is passed over.
        if (Stage.Find(MainInterfaceName)?.GetOrAdd<OpacityGroup>() is { } group)
            (group.Opacity, group.Interactable) = (shown ? 1 : 0, shown);
    }
}
