using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Ar;

/// <summary>The exit question as a screen of its own.</summary>
public class ExitPanelController : ArStepScreen
{
    public const string Tag = "ExitPanel";

    public override string ScreenTag => Tag;

    public UI_Image_Preloader Picture { get; set; } = null!;

    public override void TopBumper_RightButton_Click() => ScreensController.ChangeMainScreen(Tag, AnimationJoint.none, 0);

    public virtual void Exit() => Controller.ExitARScene();

    protected override void OnLoading()
    {
        Picture.Owner.Active = !string.IsNullOrEmpty(DialogPicture);
        if (!string.IsNullOrEmpty(DialogPicture))
            Picture.SetImageURL(DialogPicture);
    }

    /// <summary>Back to the step's screen; a step that has none leaves this one in place.</summary>
    public virtual void Continue()
    {
        var tag = Controller.currentStep switch
        {
            PlayVideoStep => VideoPanelController.Tag,
            PhotoStep => PhotoPanelController.Tag,
            ObjectStep => EmptyPanelController.Tag,
            _ => Tag,
        };
        ScreensController.ChangeMainScreen(tag, AnimationJoint.none, 0);
    }
}
